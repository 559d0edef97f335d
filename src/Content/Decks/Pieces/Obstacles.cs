namespace Farshore.Content.Decks.Pieces;

/// <summary>What the captain and the soldiers walk on and around.</summary>
public static class Obstacles
{
    private const float WallHeight = 2.4f;

    extension(SceneObject parent)
    {
        /// <summary>A block with a footprint along x and z.</summary>
        public SceneObject Wall(float width, float depth, float x = 0, float z = 0) =>
            parent.Child("Wall").At(x, WallHeight / 2, z).OnLayer(Layer.Wall)
                .Add(new BoxCollider(width, WallHeight, depth)).Object;

        public SceneObject RoundWall(float radius) =>
            parent.Child("Wall").At(0, 1, 0).OnLayer(Layer.Wall).Add(new CapsuleCollider(radius, 2 * radius + WallHeight)).Object;

        public SceneObject Floor(Vector2[] outline, float top = 0) =>
            parent.Child("Floor").OnLayer(Layer.Ground).Add(new SlabCollider(outline, top)).Object;
    }
}
