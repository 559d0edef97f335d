namespace Farshore.Platform.Animation;

/// <summary>
/// What an animation draws on. Moves, turns and scales are relative to where an object stood when it was first posed,
/// and add up; an object that a state leaves alone returns to that rest.
/// </summary>
public sealed class Pose
{
    private readonly List<Joint> joints = [];

    /// <summary>How far the state has run, from 0 to 1.</summary>
    public float Phase { get; private set; }

    /// <summary>Time since the state began; it keeps growing while a state loops.</summary>
    public float Seconds { get; private set; }

    /// <summary>A sine that swings between -1 and 1 so many times in the state, started part of a swing ahead.</summary>
    public float Wave(float swings = 1, float ahead = 0) => MathF.Sin(((Phase * swings) + ahead) * MathF.Tau);

    /// <summary>Rises smoothly from 0 to 1 between two phases.</summary>
    public float Ramp(float from, float to)
    {
        float t = Maths.Clamp01((Phase - from) / (to - from));
        return t * t * (3 - (2 * t));
    }

    /// <summary>Rises smoothly from 0 to 1 at the peak, and falls back.</summary>
    public float Pulse(float from, float peak, float to) => Ramp(from, peak) - Ramp(peak, to);

    public void Move(SceneObject target, float x, float y, float z) => Move(target, new Vector3(x, y, z));

    public void Move(SceneObject target, Vector3 offset)
    {
        Joint joint = JointOf(target);
        joint.Moves = true;
        joint.Wanted.Offset += offset;
    }

    public void Turn(SceneObject target, float pitch, float yaw = 0, float roll = 0)
    {
        Joint joint = JointOf(target);
        joint.Turns = true;
        joint.Wanted.Turn *= Rotations.Euler(pitch, yaw, roll);
    }

    public void Scale(SceneObject target, float factor) => Scale(target, factor, factor, factor);

    public void Scale(SceneObject target, float x, float y, float z)
    {
        Joint joint = JointOf(target);
        joint.Scales = true;
        joint.Wanted.Scale *= new Vector3(x, y, z);
    }

    internal void Begin(float phase, float seconds)
    {
        Phase = phase;
        Seconds = seconds;
        foreach (Joint joint in joints)
        {
            joint.Wanted = Posture.Rest;
        }
    }

    internal void FadeFromWanted()
    {
        foreach (Joint joint in joints)
        {
            joint.FadingFrom = joint.Wanted;
        }
    }

    internal void FadeFromShown()
    {
        foreach (Joint joint in joints)
        {
            joint.FadingFrom = joint.Shown;
        }
    }

    internal void Show(float weight)
    {
        foreach (Joint joint in joints)
        {
            joint.Show(weight);
        }
    }

    private Joint JointOf(SceneObject target)
    {
        foreach (Joint joint in joints)
        {
            if (ReferenceEquals(joint.Target, target))
            {
                return joint;
            }
        }

        joints.Add(new Joint(target));
        return joints[^1];
    }
}
