namespace Farshore.Game.Battle.Guns;

/// <summary>The energy cannon's area shell: it hurts every enemy around the one that it touches.</summary>
public sealed class GunBullet2 : ContactShell
{
    public float range;

    protected override void Touch(SceneObject enemy) => StrikeArea(range);
}
