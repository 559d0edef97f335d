namespace Farshore.Platform.Ui;

/// <summary>Fades all the elements under its object, or takes the pointer from them.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false the pointer passes through the whole group.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>When false the group's buttons cannot be pressed.</summary>
    public bool Interactable { get; set; } = true;

    public Tween TweenAlpha(float to, float seconds) => this.TweenValue(() => Alpha, value => Alpha = value, to, seconds);
}
