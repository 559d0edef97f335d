/*
 * Builds the popups that welcome the player or show off a model. AddWelcome makes no window: it
 * registers a system with a model and the texts and colours for it, and the window comes from
 * AddPreviewPopup, so a scene needs both. AddBaseWelcome stands alone, with its own window and a
 * picture made of icons.
 */
using Farshore.Content.Models;
using Farshore.Content.Ui.Menus;

namespace Farshore.Content.Ui.Popups;

/// <summary>The popups that greet the player or present a new model.</summary>
public static class Greetings
{
    private static readonly Template FirstShip = new("First ship", root =>
    {
        var ship = root.Child("Ship").Turned(yaw: 15);
        // Switches off the hull's Shore component, as the ship serves here only as a model to look
        // at.
        Carriers.Build(ship, tier: 0).Hull.Require<Shore>().Enabled = false;
        for (var slot = 0; slot < 3; slot++)
        {
            // The three planes stand in a line along the ship, 7.5 apart: slots 0, 1 and 2 give
            // -5, 2.5 and 10.
            Aircraft.Fighter(ship.Child("Plane").At(0, 0, (slot * 7.5f) - 5).Scaled(2.2f), level: 0);
        }
    });

    /// <summary>Greets the first start. The scene needs the preview popup.</summary>
    public static void AddWelcome(this MenuLayer menus) => menus.AddSystem(new WelcomeSystem
    {
        previewModel = FirstShip,
        previewPopupData = new PreviewPopupData
        {
            Title = "AHOY, CAPTAIN!",
            Description = "The enemy holds twenty islands. This carrier is yours: load its planes and win them back!",
            ButtonTitle = "SET SAIL",
            RaysColor = Tone.White.WithAlpha(0.5f),
            PatternSprite = Backdrops.StarsAndAnchors,
            GradientSprite = Backdrops.Blue,
        },
    });

    public static void AddPreviewPopup(this MenuLayer menus)
    {
        // Title and button text are left empty because the panel below gets their labels, with the
        // description, rays, pattern and gradient. These match the fields of PreviewPopupData, so
        // the blue look is only a start.
        var window = new ShowWindow(menus.Popups, "Preview popup", "", "", Tone.Blue, Backdrops.Blue);
        window.Stage.ModelPreview(ShowWindow.StageHeight, widest: 600);
        window.Frame.Window.Add(new PreviewPopupPanelUI
        {
            popupType = EPopupType.BigModelPreview,
            transformsToTween = window.Frame.Parts,
            raysTransform = window.Rays.Object,
            closeButton = window.Frame.Close,
            continueButton = window.Continue,
            titleText = window.Frame.Title,
            buttonText = window.Continue.Caption,
            descriptionText = window.Description,
            raysImage = window.Rays,
            patternImage = window.Pattern,
            gradientImage = window.Gradient,
        });
    }

    public static void AddBaseWelcome(this MenuLayer menus)
    {
        var window = new ShowWindow(menus.Popups, "Base welcome", "HOME BASE", "LET'S GO", Tone.Blue, Backdrops.Teal);
        // Set here because BasePopupPanelUI is given no labels to fill.
        window.Description.Text = "Bring metal to the works, and they fill your ship with ammunition, planes and soldiers.";
        // The icons are added in reading order: metal, works, ship. With four gaps of 14 they take
        // 576 + 56 = 632 units of width.
        var chain = window.Stage.Row("Chain", 14);
        chain.Icon(Icons.Metal, 140);
        chain.Icon(Icons.Next, 48);
        chain.Icon(Icons.Factory, 190);
        chain.Icon(Icons.Next, 48);
        chain.Icon(Icons.Ship, 150);
        window.Frame.Window.Add(new BasePopupPanelUI
        {
            popupType = EPopupType.BaseWelcome,
            transformsToTween = window.Frame.Parts,
            raysTransform = window.Rays.Object,
            closeButton = window.Frame.Close,
            continueButton = window.Continue,
        });
    }
}
