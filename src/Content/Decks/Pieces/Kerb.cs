namespace Farshore.Content.Decks.Pieces;

/// <summary>Bots steer straight for a plane. This keeps a bot's figure on the runway, clear of hangars and other planes.</summary>
internal sealed class Kerb(float line) : Component
{
    protected override void OnLateFrame()
    {
        Vector3 walker = Object.Parent!.Position;
        Position = walker.WithX(MathF.Max(walker.X, line));
    }
}
