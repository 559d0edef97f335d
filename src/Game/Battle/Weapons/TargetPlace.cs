/*
 * Registers a spot as a battle target and lets the player put out its fire. Damage switches the
 * view on, and OnFrame takes an active view as burning. While the player is within reach,
 * Extinguish gathers time until 2 seconds are full, then clears the damage and hides the view.
 */
namespace Farshore.Game.Battle.Weapons;

/// <summary>A spot on the ship that can burn until the captain has stood by it with the extinguisher.</summary>
public sealed class TargetPlace : Component, ITarget
{
    private const float Reach = 2;
    private const float ExtinguishSeconds = 2;
    private const float PutAwayDelay = 1;

    public required SceneObject view;

    private float progress;
    /// <summary>
    /// Set while this place has the extinguisher out. Without it, an idle place would switch the
    /// extinguisher off every frame, even while the player was using it at another.
    /// </summary>
    private bool isPlayerActive;

    public bool IsDamage { get; set; }

    public void Damage()
    {
        IsDamage = true;
        view.Active = true;
        view.Get<ParticleEffect>()?.Play();
    }

    public bool IsActiveTarget() => Object.Active;

    public Vector3 GetAttackPos() => Position;

    public void StopPlayerFom() => PlayerController.instance.ExtinguisherEnable(false);

    protected override void OnFirstFrame()
    {
        view.Active = false;
        IsDamage = false;
        BattleManager.instance.RegisterTarget(this);
    }

    protected override void OnFrame()
    {
        if (view.Active && Vector3.Distance(PlayerController.instance.Position, Position) < Reach)
        {
            Extinguish();
            return;
        }

        // The time must be unbroken: stepping away after 1.5 seconds means starting again from
        // zero.
        progress = 0;
        if (isPlayerActive)
        {
            isPlayerActive = false;
            StopPlayerFom();
        }
    }

    private void Extinguish()
    {
        if (progress < ExtinguishSeconds)
        {
            isPlayerActive = true;
            PlayerController.instance.ExtinguisherEnable(true);
            progress += Clock.Delta;
        }
        else
        {
            IsDamage = false;
            view.Active = false;
            CallAfter(PutAwayDelay, StopPlayerFom);
        }
    }
}
