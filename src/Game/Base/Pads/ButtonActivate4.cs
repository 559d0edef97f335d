namespace Farshore.Game.Base.Pads;

/// <summary>The crane pad: while the captain or a bot holds it, the hook goes down and comes up with a batch.</summary>
public sealed class ButtonActivate4 : StepPad
{
    /// <summary>How far the hook is down at the middle of a cycle.</summary>
    public const float HookTravel = Turnaround / TravelPerHookUnit;

    /// <summary>The cable's vertical scale at the middle of a cycle.</summary>
    public const float CableStretch = Turnaround / TravelPerCableUnit;

    private const float Turnaround = 50;
    private const float TravelPerCableUnit = 3;
    private const float TravelPerHookUnit = 7.5f;

    public required ItemPlace place;
    public required SceneObject canat;
    public required SceneObject hand;
    public required SceneObject armors;
    public bool isActivate;

    protected override float FillRate => 1 / place.TimeRestore;

    protected override bool CanFill => (isPlayer || isActivate) && !place.IsLimit();

    public void Activate(bool isOn) => isActivate = isOn;

    protected override void OnFirstFrame() => ShowBatchSize();

    protected override void OnEntered() => ShowBatchSize();

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!CanFill)
        {
            place.isRestore = false;
        }

        var pos = Turnaround - MathF.Abs(fillImage.Fill * 2 * Turnaround - Turnaround);
        canat.LocalScale = new Vector3(1, pos / TravelPerCableUnit, 1);
        hand.LocalPosition = new Vector3(0, -pos / TravelPerHookUnit, 0);
        armors.Active = fillImage.Fill > 0.5f;
    }

    protected override void OnFilled()
    {
        fillImage.Fill = 0;
        place.GetProduct();
        place.CreateProduct();
        Tutorial.instance?.CompleteStep("buttonArmor");
    }

    private void ShowBatchSize() => armors.Children.ShowFirst(place.CountProduct);
}
