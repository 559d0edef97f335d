namespace Farshore.Game.Progression.Screens;

/// <summary>The logic object behind a screen: it hears the screen's big button.</summary>
public class MonoSystem : Component
{
    /// <summary>The priority of the systems that other components call on while they are being created.</summary>
    public const int EarlyPriority = -900;

    public virtual void OnButtonClicked(MonoScreen inputScreen)
    {
    }
}
