namespace Farshore.Playtest.Abuse;

/// <summary>
/// Once the map has been shown for a while, gives the player a sum of coins that no game comes to, saves the record,
/// and in the same frame has the engine open a scene that cannot be built. A save that holds the sum kept a broken frame.
/// </summary>
public sealed class Saboteur : Component
{
    public const int Coins = 271828;

    public const string Unbuildable = "unbuildable";

    /// <summary>Long enough for the map to be drawn and its first save written.</summary>
    private const float Seconds = 3;

    private float shownSince = -1;

    protected override void OnFrame()
    {
        if (Stage.SceneName != SceneNames.Map)
        {
            return;
        }

        shownSince = shownSince < 0 ? Clock.RealTime : shownSince;
        if (Clock.RealTime - shownSince >= Seconds)
        {
            var coins = Data.Current.playerInventory.Stack(ItemType.coins);
            (coins.count, coins.realCount) = (Coins, Coins);
            DataBase.instance.SaveGame();
            Stage.Load(Unbuildable);
        }
    }
}
