namespace Farshore.Content.Effects;

/// <summary>Draws a shot as a coloured streak with a white core, turned about its own axis to face the camera.</summary>
public sealed class TracerView(Color color, float length, float width) : View
{
    private const float CoreShare = 0.45f;

    protected override void Draw(DrawList list)
    {
        var world = Object.WorldMatrix;
        var along = world.AxisZ() * (length / 2);
        var toEye = (list.View.Eye - world.Translation).Normalized();
        var across = Vector3.Cross(along, toEye).Normalized() * (world.AxisX().Length() * width / 2);
        var middle = world.Translation - along;
        list.AddQuad(middle, along, across, new QuadInk(Stamps.Streak, color));
        var core = new QuadInk(Stamps.Streak, Color.White);
        list.AddQuad(core.Cover(middle + (along * 0.25f), along * 0.66f, across * CoreShare), middle);

        // A round head keeps the shot in sight when it flies straight at the camera or away from it.
        var halo = new QuadInk(Stamps.Glow, color, additive: 0.4f);
        list.AddBillboard(world.Translation - (along * 0.2f), across.Length() * 2.4f, roll: 0, halo, lift: 0);
    }
}
