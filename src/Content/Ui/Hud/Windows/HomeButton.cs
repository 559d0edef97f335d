namespace Farshore.Content.Ui.Hud;

/// <summary>The HUD's two ways to the home base.</summary>
public static class HomeButton
{
    /// <summary>The settings' button, which is locked at the first rank and says so when the captain is home already.</summary>
    public static BaseButtonUI Build(SceneObject parent, float width, float height)
    {
        var button = parent.Button("Base", Icons.Base, "BASE", width, height, Tone.Gold);
        var closed = Cover(button, "Closed", height);
        closed.Icon(Icons.Lock, 40).Pin(Anchor.Left, 20);
        closed.Text("BASE", 36).Shift(-6, 0);
        var here = Cover(button, "Here", height);
        here.Text("You are here", TypeSize.Number);
        return button.Object.Add(new BaseButtonUI
        {
            button = button,
            closedObject = closed,
            rankImage = closed.Icon(null, 60).Pin(Anchor.Right, 12),
            youarehereObject = here,
        });
    }

    /// <summary>The deck's button, for a ship that arrives with empty hangars.</summary>
    public static Button Restock(SceneObject parent) =>
        parent.Button("To base", Icons.Base, "BASE", 200, 80, Tone.Gold).Pin(Anchor.BottomLeft, 16, 16);

    private static SceneObject Cover(Button button, string name, float height) =>
        button.Object.Area(name).Wearing(Skins.SunkenButton(height), Tone.White).Hidden();
}
