namespace Farshore.Content.Decks;

/// <summary>
/// Keeps the battle preset as close as it can be: the captain just above the picture's foot and the planes just under its
/// head, however far from the island he stands.
/// </summary>
internal sealed class BattleFraming(CameraController rig) : Component
{
    /// <summary>A long lens, which shows the far fight nearly as large as the near deck.</summary>
    public const float FieldOfView = 21;

    public const float Pitch = 26;

    /// <summary>The deck shows up to this line even while he is at the planes, so that short walks leave the view still.</summary>
    private const float NearestFoot = 1.6f;

    private const float RoomBehindCaptain = 2.4f;
    private const float RoomOverPlanes = 4.8f;
    private const float RoomOverBoss = 6;

    /// <summary>How far the camera steps aside toward a fight that the rig has not turned to yet.</summary>
    private const float SideShare = 0.85f;

    private const float FarthestAside = 9;
    private const float EaseRate = 2.5f;

    private static readonly Vector3 UsualFight = new(-20, 7, 0);
    private static readonly float FootSlope = MathF.Tan(float.DegreesToRadians(Pitch + FieldOfView / 2));
    private static readonly float HeadSlope = MathF.Tan(float.DegreesToRadians(Pitch - FieldOfView / 2));

    protected override void OnLateFrame()
    {
        Vector3 place = rig.positions_cam[CameraPreset.Battle].positions_cam = BestPlace();
        if (rig.CurIndex == CameraPreset.Battle && !rig.ConnectGun.Exists())
        {
            SceneObject lens = rig.camera_main.Object;
            lens.LocalPosition = Maths.Lerp(lens.LocalPosition, place, EaseRate * Clock.Delta);
        }
    }

    /// <summary>Where the picture's lowest and highest lines of sight meet, in the rig's space.</summary>
    private Vector3 BestPlace()
    {
        Island? island = Singleton<BattleManager>.OrNull is { IsReadyIsland: true } battle ? battle.island : null;
        Vector3 fight = Object.ToLocal(island?.enemyCenterPos ?? UsualFight);
        float head = fight.Y + (island is { isBoss: true } ? RoomOverBoss : RoomOverPlanes);
        float foot = -MathF.Max(RoomBehindCaptain, NearestFoot - Position.X);
        float z = (head + fight.Z * HeadSlope - foot * FootSlope) / (HeadSlope - FootSlope);
        return new Vector3(Math.Clamp(fight.X * SideShare, -FarthestAside, FarthestAside), (foot - z) * FootSlope, z);
    }
}
