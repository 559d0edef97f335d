namespace Farshore.Platform.Ui;

/// <summary>Cuts the elements under its object to its rectangle on the screen, for the eye and for the pointer.</summary>
public sealed class Mask : Component;
