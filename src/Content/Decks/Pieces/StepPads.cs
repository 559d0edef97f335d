/*
 * Builds the round floor pads and wires each to the component that acts on it. A method makes a
 * root at the given place, paints the pad under it, and hands the painted ring to the component as
 * its fill image, along with the places, rows or roads that it works on. Pads that call for
 * attention also get a hidden Beacon, and some get captions or notices from Signs. The methods
 * only assemble: when a ring fills or a beacon shows is up to the component. StandPad is the
 * exception, with a Progress on its ring and no action.
 */
using Farshore.Content.Effects;
using Farshore.Content.Ui;

namespace Farshore.Content.Decks.Pieces;

/// <summary>The round pads that act when the captain stands on them. Each place is in its parent's space.</summary>
public static class StepPads
{
    /// <summary>
    /// FloorCaption also measures from this: its text sits at 0.95 + 0.3 = 1.25 along +x, clear of
    /// the pad's edge.
    /// </summary>
    public const float Diameter = 1.9f;

    extension(SceneObject parent)
    {
        // Stacks two pads: a grey locked one, and an orange open one that the component receives
        // as panel_on.
        public ButtonActivate LaunchPad(Vector3 at, Sprite glyph, GameOrder row, bool isCrew)
        {
            SceneObject root = parent.Child("Launch pad").At(at);
            SceneObject art = root.Child("Art");
            // Without a crew the locked layer is switched off, so nothing shows in its place when
            // the open layer is hidden. Its ring is discarded, because only the open layer's ring
            // is filled.
            art.FloorPad(glyph, Tone.Locked, out _, Diameter).Active = isCrew;
            // Lifted by 0.01 so that the two flat pads do not flicker through each other. The
            // beacon hangs from this layer, so hiding the layer hides the call as well.
            SceneObject open = art.Child("Open").At(0, 0.01f, 0);
            open.FloorPad(glyph, Tone.Orange, out Image ring, Diameter);
            return root.Add(new ButtonActivate
            {
                fillImage = ring,
                art = art,
                order = row,
                panel_on = open,
                effect = Beacon(open, "GO!"),
                isSoldier = isCrew,
            });
        }

        public ButtonActivate2 BombPad(Vector3 at)
        {
            SceneObject root = parent.Child("Bomb pad").At(at);
            SceneObject art = root.FloorPad(Glyphs.Bomb, Tone.Red, out Image ring, Diameter);
            return root.Add(new ButtonActivate2 { art = art, fillImage = ring });
        }

        /// <summary>Opens the per-parameter upgrade panel.</summary>
        public ButtonActivate3 StationPanelPad(Vector3 at, ItemPlaceUpgrade station)
        {
            SceneObject root = parent.Child("Panel pad").At(at);
            SceneObject art = root.FloorPad(Glyphs.Gear, Tone.Green, out Image ring, Diameter);
            return root.Add(new ButtonActivate3 { art = art, fillImage = ring, place = station });
        }

        /// <summary>Works a crane's hoist, which is made with <see cref="Hoists.Hoist"/>.</summary>
        public ButtonActivate4 CranePad(Vector3 at, ItemPlace pile, HoistRig hoist)
        {
            SceneObject root = parent.Child("Crane pad").At(at);
            // Initialisers run from top to bottom: art must come first, as its FloorPad call
            // assigns the ring that fillImage then takes. The hoist's parts hang in a space scaled
            // by drop / HookTravel, so moving the hook by HookTravel there lowers it by exactly
            // the crane's drop.
            return root.Add(new ButtonActivate4
            {
                art = root.FloorPad(Glyphs.Crane, Tone.Teal, out Image ring, Diameter),
                fillImage = ring,
                place = pile,
                canat = hoist.Cable,
                hand = hoist.Hook,
                armors = hoist.Load,
            });
        }

        public ButtonActivate5 MapPad(Vector3 at)
        {
            SceneObject root = parent.Child("Map pad").At(at);
            SceneObject art = root.FloorPad(Glyphs.Map, Tone.Orange, out Image ring, Diameter);
            // The beacon hangs from the root and not from the art, so moving, scaling or hiding
            // the art leaves the call alone.
            return root.Add(new ButtonActivate5 { art = art, fillImage = ring, effect = Beacon(root, "Set sail!") });
        }

        public GotoBaseBtn BasePad(Vector3 at)
        {
            SceneObject root = parent.Child("Base pad").At(at);
            root.FloorCaption("Base");
            // UIManager.instance is read when playFunction runs, not when the pad is built, so the
            // deck can be assembled before the manager exists.
            return root.Add(new GotoBaseBtn
            {
                art = root.FloorPad(Glyphs.Base, Tone.Navy, out Image ring, Diameter),
                fillImage = ring,
                playFunction = () => UIManager.instance.OnBase(),
            });
        }

        /// <summary>Sends a cart along a road with a station's stock.</summary>
        public ButtonActivateItemMove CartPad(
            Vector3 at, ItemPlaceUpgrade station, ItemPlace storage, SceneObject cart, List<SceneObject> road)
        {
            SceneObject root = parent.Child("Cart pad").At(at);
            // The three notices share one spot above the pad, so two shown at once would overlap.
            // Each starts hidden, and once activated hides itself after two seconds, so the
            // component need not put it away. The caption reads "0" until the component writes a
            // count.
            return root.Add(new ButtonActivateItemMove
            {
                art = root.FloorPad(Glyphs.Cart, Tone.Orange, out Image ring, Diameter),
                fillImage = ring,
                select = Beacon(root, "Ship it!"),
                textCount = root.FloorCaption("0"),
                storageFull = root.Notice("The ship is full"),
                cargoEmpty = root.Notice("Nothing to send"),
                labelWait = root.Notice("Wait for the cart"),
                itemPlace = station,
                storage = storage,
                transporter = cart,
                road = road,
            });
        }

        /// <summary>Sends a row's ready units along a road into a hangar.</summary>
        public ButtonActivateOrder BoardingPad(
            Vector3 at, Sprite glyph, GameOrder row, UnitStorage hangar, List<SceneObject> road)
        {
            SceneObject root = parent.Child("Boarding pad").At(at);
            // Wired like the cart pad, but it takes units from a row and not stock from a station,
            // and has no notice for waiting. The row and the hangar must exist before this call.
            return root.Add(new ButtonActivateOrder
            {
                art = root.FloorPad(glyph, Tone.Orange, out Image ring, Diameter),
                fillImage = ring,
                select = Beacon(root, "All aboard!"),
                textCount = root.FloorCaption("0"),
                storageFull = root.Notice("The ship is full"),
                cargoEmpty = root.Notice("Nobody is ready"),
                order = row,
                storage = hangar,
                road = road,
            });
        }

        public ButtonConnectGun SeatPad(Vector3 at, GunBase gun)
        {
            SceneObject root = parent.Child("Seat pad").At(at).Scaled(DwellPad.RestScale);
            // Undoes the root's scale, so the pad is drawn at its full Diameter while the root
            // rests at RestScale. At a RestScale of 0.8 the art would be scaled by 1.25, and 0.8 *
            // 1.25 = 1. Change both together, or the pad changes size.
            SceneObject art = root.Child("Art").Scaled(1 / DwellPad.RestScale);
            art.FloorPad(Glyphs.Target, Tone.Locked, out _, Diameter);
            SceneObject ready = art.Child("Ready").At(0, 0.01f, 0);
            ready.FloorPad(Glyphs.Target, Tone.Purple, out Image ring, Diameter);
            // The component gets only the purple layer and its ring. The grey pad beneath has no
            // link to it, and so stays in view when the purple one is hidden.
            return root.Add(new ButtonConnectGun { canvas = ready, fill = ring, gun = gun });
        }

        /// <summary>Only shows where to stand to trade with a place. Its ring can show the place's progress.</summary>
        public SceneObject StandPad(Vector3 at, Sprite glyph, out Progress progress, Color? paint = null)
        {
            SceneObject root = parent.Child("Stand").At(at);
            root.FloorPad(glyph, paint ?? Tone.Blue, out Image ring, Diameter);
            // The Progress sits on the ring's own object, so switching that object off hides the
            // ring but leaves the pad and its glyph.
            progress = ring.Object.Add(new Progress { progress = ring });
            return root;
        }
    }

    /// <summary>A hidden glow with a word over it, which calls the captain to a pad.</summary>
    private static SceneObject Beacon(SceneObject pad, string call)
    {
        // Hidden as a whole, so a pad shows or hides the glow, the word and their animation
        // through this one object.
        SceneObject beacon = pad.Child("Beacon").Hidden();
        SpriteView glow = Streaks.Glow(beacon, Tone.Gold, size: 3.6f);
        glow.Facing = SpriteFacing.Flat;
        glow.Object.At(0, 0.03f, 0);
        // Stands at -x, across the pad from any caption at +x, and is turned to the camera's
        // resting yaw so that it reads from there.
        SceneObject word = beacon.WallCanvas("Call").At(-1.1f, 0.55f, 0).Turned(pitch: 38, CameraRig.RestYaw);
        word.Text(call, TypeSize.Heading).Gilded();
        // Glow and word follow the same wave, so they swell and rise together: at a wave of 1 the
        // glow's scale is 1.12 and the word's lift 0.12.
        beacon.Add(new Animator()).Loop("Beckon", seconds: 0.9f, pose =>
        {
            pose.Scale(glow.Object, 1 + 0.12f * pose.Wave());
            pose.Move(word, 0, 0.12f * pose.Wave(), 0);
        });
        return beacon;
    }
}
