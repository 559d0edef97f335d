namespace Farshore.Game.Battle.Bosses;

/// <summary>A swing of a boss's hands. The animation moves them, and they hurt what they touch.</summary>
public sealed class BossMeleeWeapon : BossWeapon
{
    public const int SwingCount = 3;

    private const float SwingSeconds = 4;

    public SoundClip[] whooshSounds = [];

    protected override void OnInitialize()
    {
        boss.Object.AllInChildren<BossHand>().ForEach(hand => hand.Setup(damage, boss));
        boss.OnAnimationSwing += Whoosh;
    }

    protected override void Begin()
    {
        boss.Animate("Attack", "AttackIndex", Chance.Range(0, SwingCount));
        Util.DelayCall(this, SwingSeconds, AttackComplete);
    }

    protected override void OnDestroy() => boss?.OnAnimationSwing -= Whoosh;

    private void Whoosh() => audioSource.PlayOnce(Chance.Pick(whooshSounds), UnitBoss.SoundVolume);
}
