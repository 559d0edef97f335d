namespace Farshore.Game.Battle.Guns;

/// <summary>The plain shell of a gun: it hurts the one enemy that it touches.</summary>
public sealed class GunBullet : ContactShell;
