namespace Farshore.Platform.Navigation;

/// <summary>Square cells over a stretch of ground, each open or not. The rim is always closed.</summary>
internal sealed class NavGrid
{
    private const float CellSize = 0.5f;

    private readonly Vector3 origin;
    private readonly int rows;
    private readonly Func<Vector3, bool> canStand;

    // A cell is surveyed when it is first asked about: most walks touch a small share of the ground.
    private readonly bool?[] open;

    public NavGrid(Vector3 least, Vector3 most, Func<Vector3, bool> canStand)
    {
        this.canStand = canStand;
        origin = (least - new Vector3(CellSize)).WithY(0);
        Columns = (int)((most.X - origin.X) / CellSize) + 3;
        rows = (int)((most.Z - origin.Z) / CellSize) + 3;
        open = new bool?[Columns * rows];
    }

    public int Columns { get; }

    public int Count => open.Length;

    public int CellAt(Vector3 point)
    {
        int column = Math.Clamp((int)MathF.Round((point.X - origin.X) / CellSize), 1, Columns - 2);
        int row = Math.Clamp((int)MathF.Round((point.Z - origin.Z) / CellSize), 1, rows - 2);
        return (row * Columns) + column;
    }

    public Vector3 MiddleOf(int cell) => origin + (new Vector3(cell % Columns, 0, cell / Columns) * CellSize);

    public bool IsRim(int cell) => cell < Columns || cell >= Count - Columns || (cell + 1) % Columns <= 1;

    public bool IsOpen(int cell) => open[cell] ??= !IsRim(cell) && canStand(MiddleOf(cell));

    public bool IsClear(Vector3 from, Vector3 to)
    {
        int steps = (int)((to - from).Flat().Length() * 2 / CellSize) + 1;
        for (int step = 1; step < steps; step++)
        {
            if (!IsOpen(CellAt(Vector3.Lerp(from, to, (float)step / steps))))
            {
                return false;
            }
        }

        return true;
    }
}
