namespace Farshore.Game.Core.Flow;

/// <summary>Leads from the loading scene to the map.</summary>
public sealed class Loading : Component
{
    public static Loading instance => Singleton<Loading>.Value;

    public void LoadGame() => LoadingSystem.i.LoadMapScene();

    protected override void OnCreate() => Singleton.Set(this);
}
