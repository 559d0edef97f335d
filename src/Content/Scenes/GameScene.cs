/*
 * Assembles the ship's scene for one of two modes, chosen by Data.Current.IsBaseMode: home harbour
 * or enemy island. The mode decides music, climate, harbour and popups. Stages come first because
 * the HUD, the warehouse and the guide are handed the fleet or harbour made there.
 */
using Farshore.Content.Arsenal;
using Farshore.Content.Decks;
using Farshore.Content.Guidance;
using Farshore.Content.Harbour;
using Farshore.Content.Islands;
using Farshore.Content.Sounds;
using Farshore.Content.Ui.Board;
using Farshore.Content.Ui.Hud;
using Farshore.Content.Ui.Menus;
using Farshore.Content.Ui.Popups;
using Farshore.Content.Units;

namespace Farshore.Content.Scenes;

/// <summary>The ship, lying either off an enemy island or in its home harbour.</summary>
public static class GameScene
{
    public static void Build(Scene scene)
    {
        scene.AddTables();
        scene.AddSounds();
        scene.AddMusic(Data.Current.IsBaseMode ? Music.Base : Music.Deck);
        (Data.Current.IsBaseMode ? Climate.Balmy : Voyage.CurrentLand.Climate).SettleOn(scene.AddSea());
        MenuLayer.Of(scene).AddVictory();
        SpecialWeapons.Build(scene);
        // The battle stage is an argument, so it is built before the deck that needs it.
        DeckStage stage = DeckStage.Build(scene, BattleStage.Build(scene));
        // Null off an island, where only the mint is kept going; Guide.Build receives the null
        // too.
        var harbour = Data.Current.IsBaseMode ? HomeBase.Build(stage) : null;
        if (harbour is null)
        {
            HomeBase.KeepMintWorking(stage);
        }

        // The guns are copied into a new list, so the HUD gets those present at this moment.
        var hud = new GameHud(scene, new HudSources([.. stage.Fleet.Guns], stage.Fleet.FighterLevel, stage.Fleet.BomberLevel));
        hud.AddToColumn(Warehouse.Build(scene, hud, stage.Fleet));
        AddPopups(MenuLayer.Of(scene));
        Guide.Build(scene, stage.Fleet, harbour, hud);
    }

    private static void AddPopups(MenuLayer menus)
    {
        menus.AddPreviewPopup();
        menus.AddLeavePopup();
        if (Data.Current.IsBaseMode)
        {
            menus.AddBaseWelcome();
        }
        else
        {
            menus.AddEnemyPopup();
        }
    }
}
