namespace Farshore.Game.Battle.Guns;

/// <summary>The energy cannon's weaving shell: it finds its target by itself, unless another enemy is in the way.</summary>
public sealed class GunBullet3 : ContactShell
{
    private Unit? targetUnit;
    private Weave? weave;

    public void Init(Unit? target) => targetUnit = target;

    protected override void OnFrame()
    {
        weave ??= new Weave(Position);
        if (!targetUnit.Exists())
        {
            Vanish();
        }
        else if (weave.Carry(Object, targetUnit.Position, speed))
        {
            Strike(targetUnit);
        }
    }
}
