using Farshore.Content.Effects;
using Farshore.Content.Models.Kit;

namespace Farshore.Content.Shots;

/// <summary>The few looks that all shots are made of. Each points along +z.</summary>
internal static class ShotLooks
{
    public static SceneObject Streak(this SceneObject shot, Color color, float length, float width)
    {
        SceneObject art = shot.Child("Streak");
        Streaks.Tracer(art, color, length, width);
        return art;
    }

    /// <summary>A glowing ball with a short tail.</summary>
    public static SceneObject Bolt(this SceneObject shot, Color color, float size)
    {
        Streaks.Glow(shot, color, size * 2.2f);
        return shot.Streak(color, length: size * 3, width: size);
    }

    /// <summary>A rocket's body with its flame and smoke.</summary>
    public static SceneObject Missile(this SceneObject shot, Shape shape, float scale)
    {
        SceneObject body = shot.AttachDetail(shape).Scaled(scale);
        body.Child("Nozzle").At(0, 0, -0.45f).AddEffect(Fx.RocketExhaust, playing: true);
        return body;
    }

    /// <summary>A thin line of smoke behind a thrown thing.</summary>
    public static void Wisp(this SceneObject shot, float width) =>
        shot.Add(new Trail { Seconds = 0.35f, Width = width, Color = Color.White.WithAlpha(0.7f) });
}
