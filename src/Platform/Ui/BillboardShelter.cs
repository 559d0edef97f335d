namespace Farshore.Platform.Ui;

/// <summary>
/// A screen element at the side of the view that the world's billboards stand aside from, so that it never covers their
/// text: one that would lie under it is drawn at its inner edge instead.
/// </summary>
public sealed class BillboardShelter : Component
{
    protected override void OnEnable() => Host.Current.Ui.Shelters.Add(this);

    protected override void OnDisable() => Host.Current.Ui.Shelters.Remove(this);
}
