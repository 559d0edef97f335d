using Farshore.Content.Config;
using Farshore.Content.Models;
using Farshore.Content.Models.Kit;
using Farshore.Content.Ui;

namespace Farshore.Content.Decks.Pieces;

/// <summary>Gives a worker bot its body.</summary>
public static class Workers
{
    private const float Speed = 4;
    private const float SignReach = 3.5f;
    private const float SignHeight = 2.3f;

    // The two often serve the same plane, and must not stand inside each other.
    private const float LoaderLine = -2.3f;
    private const float ArmourerLine = -1.4f;

    /// <summary>Adds the model, the load in its arms and the icon over its head to the bot's object.</summary>
    public static SceneObject Dressed(this WorkerBot bot, Color livery)
    {
        SceneObject figure = bot.Object.Child("Figure");
        if (bot is Helper2 or Helper3)
        {
            figure.Add(new Kerb(bot is Helper2 ? LoaderLine : ArmourerLine));
        }

        BotRig rig = Characters.Bot(figure, livery);
        bot.speed = Speed;
        bot.animator = rig.Animator;
        bot.backpack = rig.Load.Add(new BotBackpack { offset = ItemTable.HeightOf(bot.GetHelperItemType()) });
        SceneObject sign = figure.Billboard("Cargo").At(0, SignHeight, 0).ShownWithin(SignReach);
        sign.Medallion(null, size: 38, Tone.Pale, out Image icon);
        bot.Object.Add(new HelperItemInfo { icon = icon, view = sign.Hidden() });
        return bot.Object;
    }
}
