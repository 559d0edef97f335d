using System.Text.Json.Serialization;

namespace Farshore.Game.Core.Save;

/// <summary>The level that an object has reached in one kind of upgrade.</summary>
public sealed class UprgadeLevel
{
    public UpgType Type;
    public int Level;
}

/// <summary>The record of an object that has an upgrade table.</summary>
public abstract class LevelledRecord : ObjectRecord
{
    // The save format has the levels after a record's own fields.
    [JsonPropertyOrder(int.MaxValue)]
    public List<UprgadeLevel> levels = [];

    public int Level(UpgType type) => Entry(type).Level;

    /// <summary>The entry of a kind, appended at level 0 when the record has none.</summary>
    public UprgadeLevel Entry(UpgType type) =>
        levels.FindBy(type, static entry => entry.Type) ?? levels.Appended(new() { Type = type });
}
