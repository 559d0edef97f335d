/*
 * Launch takes pooled icons, scatters them round the start point and grows them one after another.
 * When an icon's growth ends, Fly spins it and moves it to the anchor, where it plays the arrival
 * sound, shrinks and returns to the pool. The tweens run unscaled, and nothing here credits the
 * reward, which RewardsSystem does separately.
 */
namespace Farshore.Game.Progression.Rewards;

/// <summary>The pooled icons of one reward kind, which burst around a point and fly to the kind's HUD anchor.</summary>
internal sealed class RewardShower(RewardData reward, SceneObject holder, SoundSource audioSource)
{
    private const int PoolSize = 16;
    private const int CoinsPerIcon = 5;
    private const int FewestCoins = 2;
    private const int MostCoins = 12;
    private const float ScaleShare = 0.2f;
    private const float FlightShare = 0.6f;
    private const float ScreenSpread = 0.125f;
    private const float AppearStagger = 0.025f;
    private const float DepartureSpread = 0.8f;
    private const float ArrivalVolume = 0.4f;

    /// <summary>A reward earned at the screen's origin has no place to burst from.</summary>
    private const float NoOrigin = 1e-10f;

    private readonly TemplatePool pool = new(reward.Template, PoolSize);

    public RewardData Reward => reward;

    public void Launch(int amount, Vector2 position, float seconds)
    {
        // Without a live anchor no icon is spawned; the payment does not wait on the icons, so
        // only the show is lost.
        if (position.LengthSquared() < NoOrigin || reward.TargetTransform is not { } anchor || !anchor.Exists())
        {
            return;
        }

        var target = anchor.Position;
        // Stars get one icon each. Other kinds get one per five units, kept between 2 and 12: 3
        // gives 2, 30 gives 6 and 100 gives 12.
        var count = reward.Key == EItemType.Stars ? amount : Math.Clamp(amount / CoinsPerIcon, FewestCoins, MostCoins);
        var spread = new Vector3(Screen.Size * ScreenSpread, 0f);
        for (var index = 0; index < count; index++)
        {
            var icon = pool.Spawn(holder);
            // Departures spread over 0.8 seconds whatever the count: four icons wait 0, 0.2, 0.4
            // and 0.6 seconds after growing.
            var departure = DepartureSpread / count * index;
            icon.Position = new Vector3(position, 0) + Chance.Vector(-1, 1) * spread;
            icon.LocalScale = Vector3.Zero;
            icon.LocalAngles = RandomTurn();
            icon.TweenScale(1, ScaleShare * seconds)
                .Delayed(AppearStagger * index)
                .Unscaled()
                .Then(() => Fly(icon, target, departure, seconds));
        }
    }

    private static Vector3 RandomTurn() => new(0f, 0f, Chance.Range(0, 360));

    private void Fly(SceneObject icon, Vector3 target, float delay, float seconds)
    {
        icon.TweenSpin(RandomTurn(), FlightShare * seconds).Unscaled();
        icon.TweenPosition(target, FlightShare * seconds).Delayed(delay).Eased(Ease.InBack).Unscaled().Then(() =>
        {
            audioSource.PlayOnce(reward.Sound, ArrivalVolume);
            icon.TweenScale(0, ScaleShare * seconds).Unscaled().Then(() => pool.Recycle(icon));
        });
    }
}
