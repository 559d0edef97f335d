namespace Farshore.Platform.Graphics;

/// <summary>A ribbon that its object leaves behind as it moves, thinning and fading with age.</summary>
public sealed class Trail : View
{
    private const int Capacity = 12;

    private readonly Mark[] marks = new Mark[Capacity];
    private int count;

    public float Seconds { get; set; } = 0.4f;

    public float Width { get; set; } = 0.1f;

    public float EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The object leaves no trace while it is slower than this.</summary>
    public float MinSpeed { get; set; } = 0.1f;

    public void Clear() => count = 0;

    protected internal override void Draw(DrawList list)
    {
        if (count == 0)
        {
            return;
        }

        var ribbon = new Ribbon(list, new QuadInk(null, Color), isFlat: false);
        var now = Clock.Time;
        var ahead = Position;
        var mark = new Mark(ahead, now, marks[0].Strength);
        for (var i = 0; i <= count; i++)
        {
            var behind = i < count ? marks[i] : mark;
            var age = Maths.Clamp01((now - mark.Time) / Seconds);
            ribbon.Add(mark.Point, ahead - behind.Point, Maths.Lerp(Width, EndWidth, age), 1 - age, (1 - age) * mark.Strength);
            ahead = mark.Point;
            mark = behind;
        }
    }

    protected override void OnLateFrame()
    {
        var elapsed = count == 0 ? Seconds : Clock.Time - marks[0].Time;
        if (elapsed < Seconds / (Capacity - 2))
        {
            return;
        }

        var point = Position;
        var isFast = count > 0 && Vector3.Distance(point, marks[0].Point) >= MinSpeed * elapsed;
        Array.Copy(marks, 0, marks, 1, Capacity - 1);
        marks[0] = new Mark(point, Clock.Time, isFast ? 1 : 0);
        count = Math.Min(count + 1, Capacity);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }

    /// <summary>Where the object was at one moment; no strength if it was too slow to leave a trace.</summary>
    private readonly record struct Mark(Vector3 Point, float Time, float Strength);
}
