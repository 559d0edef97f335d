namespace Farshore.Platform.Graphics;

/// <summary>Shows a flat, unlit picture in the world.</summary>
public sealed class SpriteView : View
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>Width and height in the object's own units.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public SpriteFacing Facing { get; set; }

    /// <summary>Of two flat sprites that overlap, the one with the higher order lies on top.</summary>
    public int Order { get; set; }

    /// <summary>0 covers what is behind, 1 adds light to it.</summary>
    public float Additive { get; set; }

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null || Color.A <= 0)
        {
            return;
        }

        var world = Object.WorldMatrix;
        var ink = new QuadInk(Sprite.Texture, Color, Additive);
        var half = Size / 2;
        var right = world.AxisX() * half.X;
        switch (Facing)
        {
            case SpriteFacing.Flat:
                list.AddDecal(world.Translation, right, world.AxisZ() * half.Y, ink, Order);
                break;
            case SpriteFacing.Upright:
                list.AddQuad(world.Translation, right, world.AxisY() * half.Y, ink);
                break;
            default:
                var up = list.View.Up * (world.AxisY().Length() * half.Y);
                list.AddQuad(world.Translation, list.View.Right * right.Length(), up, ink);
                break;
        }
    }
}

/// <summary>Which way a world sprite is turned.</summary>
public enum SpriteFacing
{
    /// <summary>Always toward the camera.</summary>
    Billboard,

    /// <summary>Lying on the ground, in the object's x-z plane, with its top toward +z.</summary>
    Flat,

    /// <summary>Standing in the object's x-y plane, to be read when looking along +z.</summary>
    Upright,
}
