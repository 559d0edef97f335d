namespace Farshore.Platform.Graphics.Drawing;

/// <summary>Where a picture is taken from, and what it can see.</summary>
public readonly struct Viewpoint
{
    private readonly Vector2 slopeLength;

    public Viewpoint(Vector3 eye, Quaternion rotation, float fieldOfView, float aspect, float near, float far)
    {
        Eye = eye;
        Right = Vector3.Transform(Vector3.UnitX, rotation);
        Up = Vector3.Transform(Vector3.UnitY, rotation);
        Forward = Vector3.Transform(Vector3.UnitZ, rotation);
        Far = far;
        var radians = float.DegreesToRadians(Math.Clamp(fieldOfView, 1, 170));
        Slope = new Vector2(aspect, 1) * MathF.Tan(radians / 2);
        slopeLength = Vector2.SquareRoot(Vector2.One + (Slope * Slope));
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(eye, Forward, Up)
            * Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(radians, aspect, near, far)
            * SignedDepth;
    }

    /// <summary>Turns a clip depth of 0..1 into one of -1..1.</summary>
    public static Matrix4x4 SignedDepth { get; } = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public Vector3 Eye { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public Vector3 Forward { get; }

    public float Far { get; }

    /// <summary>Half the picture's width and height at a depth of 1.</summary>
    public Vector2 Slope { get; }

    public Matrix4x4 ViewProjection { get; }

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>The direction through a point of the picture, whose edges are at -1 and 1.</summary>
    public Vector3 Ray(float x, float y) => Vector3.Normalize(Forward + (Right * (x * Slope.X)) + (Up * (y * Slope.Y)));

    public bool Sees(Vector3 centre, float radius)
    {
        var offset = centre - Eye;
        var depth = Vector3.Dot(offset, Forward);
        return depth > -radius
            && depth < Far + radius
            && MathF.Abs(Vector3.Dot(offset, Right)) < (depth * Slope.X) + (radius * slopeLength.X)
            && MathF.Abs(Vector3.Dot(offset, Up)) < (depth * Slope.Y) + (radius * slopeLength.Y);
    }

    /// <summary>A sphere around the ground that is in view, as far as the given distance from the eye.</summary>
    public Sphere GroundInView(float height, float reach)
    {
        var low = new Vector3(float.MaxValue);
        var high = new Vector3(float.MinValue);
        for (var corner = 0; corner < 4; corner++)
        {
            var ray = Ray(corner % 2 == 0 ? -1 : 1, corner < 2 ? -1 : 1);
            var distance = ray.Y < 0 && Eye.Y > height ? MathF.Min((height - Eye.Y) / ray.Y, reach) : reach;
            var point = (Eye + (ray * distance)).WithY(height);
            low = Vector3.Min(low, point);
            high = Vector3.Max(high, point);
        }

        var size = high - low;
        return new Sphere((low + high) / 2, MathF.Max(size.X, size.Z) / 2);
    }
}

/// <summary>A bounding sphere.</summary>
public readonly record struct Sphere(Vector3 Centre, float Radius);
