namespace Farshore.Game.Battle.Guns;

/// <summary>A gun's model at one level: its turning part, muzzles and aim lines. It is grey while not ready.</summary>
public sealed class GunInfo : Component
{
    public Sprite? icon;
    public List<SceneObject> firePoints = [];
    public required SceneObject gun;
    public List<SceneObject> laserLines = [];
    public required Material grayMaterial;

    private List<(MeshView View, Material Normal)> renderers = [];
    private bool isNormalMaterial = true;

    public Sprite? Icon => icon;

    public SceneObject Gun => gun;

    public List<SceneObject> FirePoints => firePoints;

    public List<SceneObject> LaserLines => laserLines;

    public void ChangeMaterial(bool isNormal)
    {
        if (isNormal == isNormalMaterial)
        {
            return;
        }

        isNormalMaterial = isNormal;
        foreach (var (view, normal) in renderers)
        {
            view.Material = isNormal ? normal : grayMaterial;
        }
    }

    /// <summary>Shows the first so many aim lines and hides the rest.</summary>
    public void ShowLines(int count)
    {
        for (var i = 0; i < laserLines.Count; i++)
        {
            laserLines[i].Active = i < count;
        }
    }

    protected override void OnCreate() => renderers = Object.AllInChildren<MeshView>().ConvertAll(view => (view, view.Material));
}
