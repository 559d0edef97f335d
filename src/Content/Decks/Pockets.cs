using Farshore.Content.Sounds;

namespace Farshore.Content.Decks;

/// <summary>Lets the captain hear what he gains and what he puts down. A run of gains climbs in pitch.</summary>
internal sealed class Pockets(SoundSource source) : Component
{
    private const float RunSeconds = 0.5f;
    private const float PitchStep = 0.035f;
    private const float HighestPitch = 1.5f;

    /// <summary>Sources of their own play at twice the volume that these clips were made for.</summary>
    private const float Volume = 0.5f;

    private Contents held;
    private double lastGain;
    private float pitch;

    protected override void OnFirstFrame() => held = Contents.Now();

    protected override void OnLateFrame()
    {
        (Contents then, Contents now) = (held, Contents.Now());
        held = now;
        if (ScreensSystem.i.IsShowing)
        {
            return;
        }

        if (now.Coins > then.Coins || now.Goods > then.Goods)
        {
            pitch = Clock.RealTime - lastGain < RunSeconds ? MathF.Min(pitch + PitchStep, HighestPitch) : 1;
            lastGain = Clock.RealTime;
            Play(now.Goods > then.Goods ? Sfx.Stack : Sfx.CoinLands, pitch);
        }
        else if (now.Freight < then.Freight)
        {
            Play(Sfx.Load, 1);
        }
    }

    private void Play(SoundClip clip, float atPitch)
    {
        source.Pitch = atPitch;
        source.PlayOnce(clip, Volume);
    }

    /// <summary>Freight is what goes into stores. Other goods go into planes, which make their own sound.</summary>
    private readonly record struct Contents(int Coins, int Goods, int Freight)
    {
        public static Contents Now()
        {
            Inventory inventory = Data.Current.playerInventory;
            int all = 0;
            foreach (Item stack in inventory.items)
            {
                all += stack.count;
            }

            int freight = inventory.GetCount(ItemType.metal) + inventory.GetCount(ItemType.rocketgun);
            return new Contents(inventory.Coins, all - inventory.Coins, freight);
        }
    }
}
