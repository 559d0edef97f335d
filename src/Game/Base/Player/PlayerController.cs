/*
 * Gives other code one point of access to the captain, through the singleton set in OnCreate.
 * TakeItem moves goods from his inventory to a point in the world, while AttachGun switches
 * movement, backpack, bullet panel and camera together when he takes or leaves a gun. The
 * remaining methods pass calls on to his movement or switch his effects. PlayerMove reads
 * IsAttachGun to keep him in place.
 */
namespace Farshore.Game.Base.Player;

/// <summary>What the captain does for the rest of the game: hands items over, sits at guns, shows his effects.</summary>
public sealed class PlayerController : Component
{
    private const float HopSeconds = 0.4f;

    public Animator? animatorFX;
    public required ParticleEffect gettingFX;
    public required MeshView extinguisher;
    public required ParticleEffect extinguisher_fom;
    public required SceneObject speechBubble;
    public bool showBackPack = true;

    private GunBase? attachGun;

    public static PlayerController instance => Singleton<PlayerController>.Value;

    public bool IsAttachGun { get; private set; }

    /// <summary>
    /// Measures in three dimensions, so height counts too, and a point exactly at the reach is
    /// outside.
    /// </summary>
    public bool IsWithin(float reach, Vector3 point) => Vector3.Distance(Position, point) < reach;

    /// <summary>Takes one item from the captain's inventory and flies it from his back to a point.</summary>
    public void TakeItem(ItemType itemType, Vector3 pos, Action action)
    {
        // The item leaves the inventory before the flight starts, so it can't be handed over twice
        // while in the air.
        var from = PlayerBackpack2.instance.Unload(itemType);
        ItemFlight.Hop(ItemFlight.Spawn(itemType, from, Object), pos, HopSeconds, action);
    }

    public void AttachGun(bool isAttach, Vector3 seat, GunBase gun)
    {
        IsAttachGun = isAttach;
        attachGun = gun;
        // Also blocks walking on attaching and frees it on detaching; the seat is used only on
        // attaching.
        Require<PlayerMove>().AttachGun(isAttach, seat);

        // Seated, his load stands between the gun's camera and its sights.
        PlayerBackpack2.instance.Object.Active = showBackPack && !isAttach;
        UIManager.instance.ShowPanelBullets(isAttach, gun);
        CameraController.instance.ConnectGun = isAttach ? gun : null;
        if (!isAttach)
        {
            GameManager.instance.ResetInterTimer();
        }
    }

    /// <summary>
    /// Does nothing until AttachGun has been called once, as no gun is stored before that.
    /// </summary>
    public void DetachGun() => attachGun?.DetachGun();

    public void BlockMove(bool isBlock) => Require<PlayerMove>().BlockMove(isBlock);

    public void ExtinguisherEnable(bool on)
    {
        extinguisher.Enabled = on;
        if (on)
        {
            extinguisher_fom.Play();
        }
        else
        {
            extinguisher_fom.Stop();
        }
    }

    public void PlayMoneyFx()
    {
        animatorFX?.Object.Active = true;
        animatorFX?.Play("MoneyFx");
    }

    public void ShowSpeechBubble() => speechBubble.Active = true;

    public void HideSpeechBubble() => speechBubble.Active = false;

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnFirstFrame()
    {
        // AttachGun sets the backpack's visibility only when a gun is taken or left, so a hidden
        // backpack has to be switched off here at the start.
        if (!showBackPack)
        {
            PlayerBackpack2.instance.Object.Active = false;
        }
    }
}
