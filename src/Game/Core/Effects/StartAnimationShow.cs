/*
 * Each time the component is enabled, OnEnable records the rest pose of its pieces, shrinks the
 * popping ones to a speck and starts one routine per list. OneByOne then activates the pieces in
 * turn and hands them to Drop or Pop. Both look the piece up in the shared rest dictionary, so a
 * pose has to be recorded before its piece is animated.
 */
namespace Farshore.Game.Core.Effects;

/// <summary>Lets the pieces of a thing drop or pop in, one after another, whenever it is activated.</summary>
public sealed class StartAnimationShow : Component
{
    private const float Stagger = 0.05f;
    private const float DropHeight = 2;
    private const float DropSeconds = 0.2f;
    private const float BounceHeight = 0.5f;
    private const float BounceSeconds = 0.3f;
    private const float SpeckScale = 0.005f;
    private const float PopSeconds = 0.3f;

    public SceneObject? obj_group;
    public List<SceneObject?> obj = [];
    public List<SceneObject?> obj_scale = [];
    public bool scaleSelf;
    public bool hideOnStart;

    // Rest poses are local, so that pieces come to rest in their places even on a ship that is still falling.
    private readonly Dictionary<SceneObject, (Vector3 Position, Vector3 Scale)> rest = [];

    protected override void OnCreate() => Object.Active = !hideOnStart;

    protected override void OnEnable()
    {
        var group = obj_group?.Children ?? [];
        foreach (var piece in group.Concat(obj).Concat(obj_scale).Append(Object).OfType<SceneObject>())
        {
            // The first recorded pose stays. A later activation may catch a piece in mid-tween or
            // still tiny, and that must not become its rest pose.
            rest.TryAdd(piece, (piece.LocalPosition, piece.LocalScale));
        }

        // This has to follow the recording above, or the speck scale of 0.005 would be stored as
        // the scale to grow back to.
        obj_scale.ForEach(piece => piece?.Scaled(SpeckScale));
        StartRoutine(OneByOne(group, Drop));
        StartRoutine(OneByOne(obj, Drop));
        StartRoutine(OneByOne(obj_scale, Pop));
        if (scaleSelf)
        {
            Pop(Object.Scaled(SpeckScale));
        }
    }

    private static IEnumerator<Wait> OneByOne(IReadOnlyList<SceneObject?> pieces, Action<SceneObject> show)
    {
        // The routine walks a copy, because the list may change during the waits and that would
        // break the enumeration.
        foreach (var piece in pieces.ToArray())
        {
            // The wait comes before the piece, so the first appears after 0.05 s and the third
            // after 0.15 s.
            yield return Wait.Seconds(Stagger);
            if (piece.Exists())
            {
                piece.Active = true;
                show(piece);
            }
        }
    }

    private void Drop(SceneObject piece)
    {
        var place = rest[piece].Position;
        // The fall takes 0.2 s and the hop that follows 0.3 s, so a piece is at rest 0.5 s after
        // its turn.
        piece.At(place + Vector3.UnitY * DropHeight).TweenLocalHeight(place.Y, DropSeconds).Eased(Ease.InCubic)
            .Then(() => piece.TweenLocalJump(place, BounceHeight, BounceSeconds));
    }

    private void Pop(SceneObject piece) => piece.TweenScale(rest[piece].Scale, PopSeconds).Eased(Ease.OutBack);
}
