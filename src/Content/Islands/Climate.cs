/*
 * Holds the look of each land as data and applies it in one step. The static climates pair a
 * daylight with sea colours, and two of them add an effect built by copying the shared Specks
 * recipe and changing what differs. SettleOn then writes the colours to a given sea, sets the
 * daylight on the static Atmosphere, so that the last climate settled wins, and starts the effect
 * if there is one.
 */
using Farshore.Content.Effects;

namespace Farshore.Content.Islands;

/// <summary>The light, the water and the air of one land.</summary>
public sealed record Climate(Daylight Daylight, SeaColors Sea, Effect? Air = null)
{
    /// <summary>Over the island and the water before it, but clear of the deck.</summary>
    private static readonly Vector3 AirCentre = new(-24, 0, 0);

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay above the climates that copy
    /// it. Growth brings a speck to full size over the first 15% of its life and shrinks it from
    /// 80% on, so that none pops in or out.
    /// </summary>
    private static readonly ParticleRecipe Specks = new()
    {
        Texture = Stamps.Dot,
        Scatter = new Vector3(17, 5, 34),
        Life = (3, 4.5f),
        Cone = (0, 25),
        Growth = new Curve((0, 0), (0.15f, 1), (0.8f, 1), (1, 0)),
    };

    /// <summary>
    /// Without a third argument Air stays null, and SettleOn then adds no effect.
    /// </summary>
    public static Climate Balmy { get; } = new(Daylight.Noon, SeaColors.Azure);

    public static Climate Scorching { get; } = new(
        new(Sun: Color.Hex(0x92723A), Sky: Color.Hex(0xA8AACC), Haze: Color.Hex(0xFFF2C8)),
        new(Beach: Color.Hex(0xB4EED2), Shallow: Color.Hex(0x3ED6CC), Deep: Color.Hex(0x089CCC), Sheen: 0.4f));

    public static Climate Humid { get; } = new(
        new(Sun: Color.Hex(0x80783A), Sky: Color.Hex(0x98AEC6), Haze: Color.Hex(0xC4EEDA)),
        new(Beach: Color.Hex(0x8CE4BC), Shallow: Color.Hex(0x22B8AC), Deep: Color.Hex(0x087C9C), Sheen: 0.3f));

    /// <summary>
    /// Snow starts 8 above the centre and heads down: at speeds of 1.6 to 2.6 over lives of 3 to
    /// 4.5, a flake travels between 4.8 and 11.7.
    /// </summary>
    public static Climate Freezing { get; } = new(
        new(Sun: Color.Hex(0x766E4E), Sky: Color.Hex(0x9EB0DC), Haze: Color.Hex(0xDCE8F8)),
        new(Beach: Color.Hex(0xC0ECF6), Shallow: Color.Hex(0x62B6E6), Deep: Color.Hex(0x2468B8), Sheen: 0.5f),
        new Effect("Snowfall", Specks with
        {
            Rate = 55,
            Offset = new Vector3(0, 8, 0),
            Direction = new Vector3(0, -1, 0.45f),
            Speed = (1.6f, 2.6f),
            Size = (0.14f, 0.28f),
        }));

    /// <summary>
    /// Embers need no offset, since they start low and rise.
    /// </summary>
    public static Climate Smouldering { get; } = new(
        new(Sun: Color.Hex(0x9C7038), Sky: Color.Hex(0x9EA2D0), Haze: Color.Hex(0xFF7E58)),
        new(Beach: Color.Hex(0x78B4DC), Shallow: Color.Hex(0x3C74C4), Deep: Color.Hex(0x28328A), Sheen: 0.85f),
        new Effect("Embers", Specks with
        {
            Rate = 18,
            Direction = new Vector3(0, 1, 0.6f),
            Speed = (0.8f, 1.8f),
            Size = (0.12f, 0.22f),
            Colors = [Color.Hex(0xFFD060), Motes.Heat],
        }));

    /// <summary>Brings the climate to the scene of a sea.</summary>
    public void SettleOn(Sea sea)
    {
        sea.Colors = Sea;
        Atmosphere.Daylight = Daylight;
        if (Air is not null)
        {
            sea.Object.AddEffect(Air, playing: true).Object.At(AirCentre);
        }
    }
}
