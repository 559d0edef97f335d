namespace Farshore.Game.Base.Pads;

/// <summary>A pad that sends what the base has made along a road to the ship, and says so when it cannot.</summary>
public abstract class CargoPad : StepPad
{
    public required SceneObject select;
    public required Label textCount;
    public required SceneObject storageFull;
    public required SceneObject cargoEmpty;
    public List<SceneObject> road = [];

    protected override bool NeedsStandstill => true;

    protected abstract int Waiting { get; }

    protected abstract bool IsFullLoad { get; }

    protected override void OnFrame()
    {
        textCount.SetNumber(Waiting);
        select.Active = IsFullLoad;
        base.OnFrame();
    }
}
