namespace Farshore.Game.Core.Config;

/// <summary>How a kind of enemy is introduced to the player.</summary>
public sealed class EnemyConfig : BaseConfig
{
    public EEnemyType Key;
    public string Title = "";
    public string Description = "";
    public required Template PreviewTemplate;
}
