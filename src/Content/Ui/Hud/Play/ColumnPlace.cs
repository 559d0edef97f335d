namespace Farshore.Content.Ui.Hud;

/// <summary>Slides a widget of the HUD's left column up into the room of those above it that are not shown.</summary>
internal sealed class ColumnPlace(SceneObject[] above) : Component
{
    private const float Gap = 12;
    private const float SlideSpeed = 900;

    /// <summary>One task's card soon follows another's, and the column should not hop in between.</summary>
    private const float PatienceSeconds = 3;

    private Vector2 top;
    private float drop;
    private float waited;

    private float RoomTaken
    {
        get
        {
            float room = 0;
            foreach (SceneObject widget in above)
            {
                room += widget.Active ? widget.Rect().Height + Gap : 0;
            }

            return room;
        }
    }

    protected override void OnCreate() => top = Object.Pin(Anchor.TopLeft, 16, 100).Rect().Offset;

    protected override void OnEnable() => (drop, waited) = (RoomTaken, PatienceSeconds);

    protected override void OnLateFrame()
    {
        float wanted = RoomTaken;
        waited = wanted < drop ? waited + Clock.RealDelta : 0;
        if (wanted > drop || waited > PatienceSeconds)
        {
            drop = Maths.MoveTowards(drop, wanted, SlideSpeed * Clock.RealDelta);
        }

        Object.Rect().Offset = top - new Vector2(0, drop);
    }
}
