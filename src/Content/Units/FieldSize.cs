namespace Farshore.Content.Units;

/// <summary>How much larger than their models units stand in the field, so that they can be told apart from the deck.</summary>
internal static class FieldSize
{
    public const float Soldier = 1.6f;
    public const float ParkedPlane = 0.82f;

    /// <summary>Ours also stand next to the captain, and must not outgrow him.</summary>
    public const float Trooper = 1.15f;

    public static float OfVehicle(EEnemyType kind) =>
        kind is EEnemyType.MachinegunSmallCar or EEnemyType.MachinegunJeep ? 1.55f : 1.3f;
}
