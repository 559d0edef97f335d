/*
 * Swaps a placeholder for lockObject once the saved level reaches rank. OnFirstFrame restores the
 * saved state without moving the camera; OnFrame makes the unlock, saves it in state and points
 * the camera at the revealed object.
 */
namespace Farshore.Game.Base.Purchase;

/// <summary>The ghost of something that a coming rank unlocks. It gives way to the real thing by itself.</summary>
public sealed class Hologramm : Component
{
    public required int rank;
    public required SceneObject lockObject;
    public Image? spriteRang;
    public string text = "text";

    public int Rank => rank;

    private HologrammState state => field ??= Data.Current.HologrammStates.Bind(Object.GetFullName());

    private static bool IsSceneReady =>
        Data.Current.IsBaseMode ? GameManager.instance.IsBaseReady : UIManager.instance.IsTapToPlay;

    protected override void OnFirstFrame()
    {
        var badge = RankSystem.i.GetRankSpriteN(rank);
        Log.Info($"rank {rank} with sprite {badge?.Name}");
        spriteRang?.Sprite = badge;
        ShowState();
    }

    protected override void OnFrame()
    {
        // Both count from 0, while HologrammTextRank prints one more: a rank of 2 reads "at rank
        // 3" and opens at level 2. The unlock waits for the scene to be ready.
        if (Data.Current.level >= rank && IsSceneReady)
        {
            state.isUnlock = true;
            ShowState();
            CameraController.instance.ShowPlace(new PlaceShow { point = lockObject, text = text });
        }
    }

    private void ShowState()
    {
        lockObject.Active = state.isUnlock;
        Object.Active = !state.isUnlock;
    }
}
