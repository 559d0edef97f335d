/*
 * Holds what chance decided at a particle's birth and derives everything else from its age, so
 * nothing is updated between draws. The constructor rolls the dice and moves the results into the
 * given space. Draw gets place and motion from Fly, applies the recipe's changes over the life,
 * and then adds either a mesh or a quad turned as the recipe's facing asks. The same recipe must
 * be given to the constructor and to Draw.
 */
namespace Farshore.Platform.Graphics.Particles;

/// <summary>How one particle was born, from which its place and look at any age follow.</summary>
internal readonly struct Particle
{
    /// <summary>Flat particles lie over pads and contact shadows.</summary>
    private const int DecalOrder = 50;

    private readonly Vector3 origin;
    private readonly Vector3 velocity;
    private readonly Color color;
    private readonly float gravity;
    private readonly float size;
    private readonly float roll;
    private readonly float spin;

    public Particle(ParticleRecipe recipe, in Matrix4x4 space, float born, Dice dice)
    {
        // Gravity and size are plain numbers that the matrix cannot transform, so they take its
        // scale here.
        var scale = space.LargestScale();
        var scatter = new Vector3(dice.Range(-1f, 1f), dice.Range(-1f, 1f), dice.Range(-1f, 1f)) * recipe.Scatter;
        origin = Vector3.Transform(recipe.Offset + scatter, space);
        velocity = Vector3.TransformNormal(Heading(recipe, dice) * recipe.Speed.Draw(dice), space);
        color = recipe.Colors[dice.Range(0, recipe.Colors.Length)];
        gravity = recipe.Gravity * scale;
        size = recipe.Size.Draw(dice) * scale;
        roll = float.DegreesToRadians(dice.Range(-recipe.Roll, recipe.Roll));
        spin = float.DegreesToRadians(dice.Range(-recipe.Spin, recipe.Spin));
        Born = born;
        Life = recipe.Life.Draw(dice);
    }

    /// <summary>
    /// On the emitter's clock, and possibly earlier than the step that made it, so a streamed
    /// particle can have an age at its first draw.
    /// </summary>
    public float Born { get; }

    public float Life { get; }

    public void Draw(DrawList list, ParticleRecipe recipe, float time, in Matrix4x4 space)
    {
        var age = time - Born;
        var share = Maths.Clamp01(age / Life);
        var (position, motion) = Fly(age, recipe.Drag);
        position = Vector3.Transform(position, space);
        // For a particle that does not follow, the space here is the identity, so the object's
        // scale counts only once, at birth.
        var width = size * (recipe.Growth?.Evaluate(share) ?? 1) * space.LargestScale();
        var angle = roll + (spin * age);
        var tint = recipe.EndColor is { } end ? Color.Lerp(color, end, share) : color;
        // A mesh takes neither the fade nor the facing: it tumbles by its angle and is drawn until
        // its life ends.
        if (recipe.Mesh is { } mesh)
        {
            var world = Matrix4x4.CreateScale(width) * Matrix4x4.CreateFromYawPitchRoll(roll * 3, angle, angle * 0.6f);
            world.Translation = position;
            list.AddMesh(mesh, world, new Finish(Material.Default, null, tint, Color.Clear, CastsShadow: false));
            return;
        }

        // Fade is the last share of the life: at 0.25 the particle stays solid up to a share of
        // 0.75, and at 0.9 it has an opacity of 0.4.
        var opacity = recipe.Fade > 0 ? Maths.Clamp01((1 - share) / recipe.Fade) : 1;
        var ink = new QuadInk(recipe.Texture, tint.WithAlpha(tint.A * opacity), recipe.Additive);
        DrawQuad(list, recipe, ink, position, Vector3.TransformNormal(motion, space), width / 2, angle);
    }

    private static Vector3 Heading(ParticleRecipe recipe, Dice dice)
    {
        // An even draw of the cosine, not of the angle, spreads headings evenly over the cone's
        // cap. For a cone of 0 to 90 degrees the cosine runs from 0 to 1, so half of them fall
        // within 60 degrees of the axis. Max comes first because the cosine falls as the angle
        // grows.
        var cos = dice.Range(float.CosPi(recipe.Cone.Max / 180), float.CosPi(recipe.Cone.Min / 180));
        var sin = MathF.Sqrt(MathF.Max(0, 1 - (cos * cos)));
        var (y, x) = MathF.SinCos(dice.Range(0, MathF.Tau));
        var axis = recipe.Direction.Normalized();
        // A nearly vertical axis is crossed with X instead, since its cross product with Y would
        // shrink toward zero and give no usable side.
        var side = Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized();
        return (axis * cos) + (((side * x) + (Vector3.Cross(axis, side) * y)) * sin);
    }

    private static void DrawQuad(
        DrawList list, ParticleRecipe recipe, in QuadInk ink, Vector3 position, Vector3 motion, float half, float angle)
    {
        ref readonly var view = ref list.View;
        var (sin, cos) = MathF.SinCos(angle);
        switch (recipe.Facing)
        {
            case ParticleFacing.Streak:
                var along = motion.Normalized();
                var across = Vector3.Cross(along, view.Eye - position).Normalized();
                list.AddQuad(position, along * (half * recipe.Stretch), across * half, ink);
                break;
            case ParticleFacing.Flat:
                list.AddDecal(position, new Vector3(cos, 0, sin) * half, new Vector3(-sin, 0, cos) * half, ink, DecalOrder);
                break;
            case ParticleFacing.Standing:
                // Raised by half its height, so that its lower edge rests on the position.
                list.AddQuad(position + (view.Up * half), view.Right * half, view.Up * half, ink);
                break;
            case ParticleFacing.Fluttering:
                var right = (view.Right * cos) + (view.Up * sin);
                var up = (view.Up * cos) - (view.Right * sin);
                // The height swings through zero and below as the angle grows, which looks like a
                // leaf turning over; without spin it stays fixed.
                list.AddQuad(position, right * half, up * (half * MathF.Cos(angle * 2.3f)), ink);
                break;
            default:
                list.AddBillboard(position, half, angle, ink, recipe.Lift);
                break;
        }
    }

    private (Vector3 Position, Vector3 Motion) Fly(float age, float drag)
    {
        var pull = Vector3.UnitY * -gravity;
        // Without drag the path is a plain parabola; the formula below would divide by zero.
        if (drag <= 0)
        {
            return (origin + (velocity * age) + (pull * (age * age / 2)), velocity + (pull * age));
        }

        // The speed at which drag cancels gravity: a gravity of 10 and a drag of 2 give a fall of
        // 5 a second. What the velocity has beyond that dies away exponentially, so the result is
        // exact for any age and does not depend on the frame rate.
        var terminal = pull / drag;
        var kept = MathF.Exp(-drag * age);
        var excess = velocity - terminal;
        return (origin + (terminal * age) + (excess * ((1 - kept) / drag)), terminal + (excess * kept));
    }
}
