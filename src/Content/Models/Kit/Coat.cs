namespace Farshore.Content.Models.Kit;

/// <summary>What a face is painted with: a colour, how much it glows, and its spot in the material's texture.</summary>
public readonly record struct Coat(Color Color, float Glow = 0, Vector2 Uv = default)
{
    public static implicit operator Coat(Color color) => new(color);

    public Coat Lighter(float amount = 0.2f) => this with { Color = Color.Lighter(amount) };

    public Coat Darker(float amount = 0.2f) => this with { Color = Color.Darker(amount) };
}
