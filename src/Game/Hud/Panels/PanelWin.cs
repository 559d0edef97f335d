/*
 * Grants an island's award and animates it. OnCreate credits coins and ammunition at once, but
 * holds the stars as a debt, which AddStar pays one by one as the star icons land. When the panel
 * is disabled, OnDisable settles that debt, and SettleStars pays whatever is left in one sum. The
 * two ways of paying share starsMem, the stars still unpaid, and isEnd, which stops late landings
 * from paying again.
 */
namespace Farshore.Game.Hud.Panels;

/// <summary>The older victory panel: grants the island's award, with flying icons and a rank bar.</summary>
public sealed class PanelWin : Component
{
    public const string LevelUpPreference = "show_levelup";
    private const int IconsPerAward = 10;
    private const float IconScatter = 30;
    private const float FillSeconds = 0.3f;
    private static readonly Color Flash = new(1, 0.92156863f, 0.015686275f, 1);

    public required SceneObject[] stars;
    public required Image ProgressRankBg;
    public required Image ProgressRank;
    public required Image ProgressAdd;
    public required Label ProgressAddCounter;
    public required Label levelTxt;
    public required SceneObject star;
    public required Label starTxt;
    public Label? starTxtBg;
    public required SceneObject starFx;
    public required SceneObject moneyAward;
    public required SceneObject ammoAward;
    public required Label textMoney;
    public required Label textAmmoy;
    public required Image iconAmmo;
    public required SceneObject targetFly;
    public required Template spriteFly;

    /// <summary>
    /// The number of stars that fly, at most one for each icon. An award beyond that stays in
    /// starsMem until the debt is settled.
    /// </summary>
    private int allShowStars;
    private int starsMem;
    private float stepAdd;
    private float targetProgress;
    private Tween? fillFxTween;
    private Debt? starsOwed;
    private bool isEnd;

    private static GlobalInfo Tables => ContentManager.instance.GlobalInfo;

    /// <summary>
    /// Worked out from the current level at each use, so this and LevelSpan move on as soon as
    /// GrantStars raises the level.
    /// </summary>
    private static int LevelStart => Tables.LevelStart(Data.Current.level);

    private static int LevelSpan => Tables.LevelEnd(Data.Current.level) - LevelStart;

    protected override void OnCreate()
    {
        var data = Data.Current;
        var award = Tables.GetAwards(data.curIsland);
        levelTxt.Text = $"LEVEL {data.curIsland + 1}";
        starTxt.SetNumber(data.level + 1);
        starTxtBg?.SetNumber(data.level + 1);
        ShowCounter();
        PrepareStars(award.stars);
        GrantGoods(award);
        // Repeat waits before its first step too, so star i appears at 0.65 + 0.15 * i seconds and
        // takes off at 0.8 + 0.2 * i. Each star is therefore visible before it flies; keep that
        // order when changing the delays.
        CallAfter(0.5f, ShowShars);
        CallAfter(0.6f, StartStarFly);
    }

    protected override void OnDisable() => starsOwed?.Settle();

    private static IEnumerator<Wait> Repeat(int count, float seconds, Action<int> step)
    {
        for (var i = 0; i < count; i++)
        {
            yield return Wait.Seconds(seconds);
            step(i);
        }
    }

    /// <summary>
    /// The cast avoids integer division: in a level from 100 to 200 stars, a total of 150 gives
    /// 0.5. The result passes 1 when the total is beyond the level's end.
    /// </summary>
    private static float RankProgress(int total) => (total - LevelStart) / (float)LevelSpan;

    private void ShowCounter() => ProgressAddCounter.Text = $"{Data.Current.stars - LevelStart}/{LevelSpan}";

    private void PrepareStars(int count)
    {
        starsMem = count;
        // Promised before a star can fly, so closing the panel early still pays the whole award.
        starsOwed = Owed.Promise(SettleStars);
        allShowStars = Math.Min(count, stars.Length);
        targetProgress = RankProgress(Data.Current.stars);
        var finalProgress = RankProgress(Data.Current.stars + count);
        // The end is clamped so that the steps stop at a full bar: from 0.4 to 1.2 with 3 stars,
        // each adds 0.2. The Max keeps an award without stars from dividing by zero.
        stepAdd = (Maths.Clamp01(finalProgress) - targetProgress) / Math.Max(count, 1);
        ProgressRank.Fill = targetProgress;
        ProgressAdd.Fill = targetProgress;
        ProgressRankBg.Fill = finalProgress;
    }

    private void GrantGoods(Awards award)
    {
        textMoney.SetNumber(award.money);
        textAmmoy.SetNumber(award.ammoCount);
        iconAmmo.Sprite = ContentManager.instance.ItemsInfo[award.ammo].icon;
        // Credited now and not on landing, so the icons that fly later are only for show and may
        // be cut short without loss.
        Data.Current.playerInventory.AddItem(ItemType.coins, award.money, true);
        Data.Current.playerInventory.AddItem(award.ammo, award.ammoCount, true);
        if (award.money != 0)
        {
            CallAfter(1.9f, StartFlyMoney);
        }

        if (award.ammoCount != 0)
        {
            CallAfter(2, StartFlyAmmo);
        }
        else
        {
            textAmmoy.Object.Active = false;
            iconAmmo.Object.Active = false;
            moneyAward.LocalPosition = new Vector3(0, -300, 0);
        }
    }

    private void ShowShars() => StartRoutine(Repeat(allShowStars, 0.15f, ShowStar));

    private void StartStarFly() => StartRoutine(Repeat(allShowStars, 0.2f, FlyStar));

    private void ShowStar(int index)
    {
        stars[index].Active = true;
        stars[index].LocalScale = Vector3.One;
        stars[index].TweenScale(0.3f, 0.3f).Eased(Ease.OutBack);
    }

    private void FlyStar(int index) => stars[index].TweenPosition(star.Position, 1).Eased(Ease.InBack).Then(() =>
    {
        stars[index].Active = false;
        AddStar();
    });

    private void AddStar()
    {
        // Once the debt is settled the remaining stars are paid, so a star that lands later must
        // not be granted a second time.
        if (isEnd)
        {
            return;
        }

        GrantStars(1);
        ShowCounter();
        targetProgress += stepAdd;
        // Stars land 0.2 seconds apart but a fade lasts 0.3, so the previous fade is still running
        // and would dim the new flash.
        fillFxTween?.Kill();
        ProgressAdd.TweenFill(targetProgress, FillSeconds);
        ProgressAdd.Color = Flash;
        fillFxTween = ProgressAdd.TweenAlpha(0, FillSeconds);
        ProgressRank.TweenFill(targetProgress, FillSeconds).Then(CheCkFill);
    }

    private void CheCkFill()
    {
        // The steps are summed as floats, and may fall a hair short of a full bar.
        if (ProgressRank.Fill >= 0.999f)
        {
            star.GrowFrom(2, 0.5f);
            starTxt.SetNumber(Data.Current.level + 1);
            starFx.Active = true;
        }
    }

    private void GrantStars(int count)
    {
        var data = Data.Current;
        // Lowered by the same count that is added to the total, so paid and unpaid stars together
        // make up the award.
        starsMem -= count;
        data.stars += count;
        if (Tables.HasLevelAfter(data.level) && data.stars >= Tables.LevelEnd(data.level))
        {
            data.level++;
            Preferences.SetInt(LevelUpPreference, 1);
        }
    }

    private void SettleStars()
    {
        // Set even if nothing is left to pay, since it also closes AddStar.
        isEnd = true;
        if (starsMem > 0)
        {
            GrantStars(starsMem);
        }
    }

    private void StartFlyMoney() => FlyIcons(moneyAward, ContentManager.instance.ItemsInfo[ItemType.coins].icon);

    private void StartFlyAmmo() => FlyIcons(ammoAward, iconAmmo.Sprite);

    private void FlyIcons(SceneObject from, Sprite? sprite) =>
        StartRoutine(Repeat(IconsPerAward, 0.05f, _ => FlyIcon(from, sprite)));

    private void FlyIcon(SceneObject from, Sprite? sprite)
    {
        var icon = spriteFly.Create(Object);
        icon.Position = from.Position + PopMotions.Scatter(IconScatter);
        icon.Require<Image>().Sprite = sprite;
        icon.GrowFrom(0.1f, 0.3f, Ease.OutQuad);
        // Each icon destroys itself at the end of its flight, so the ten copies do not pile up
        // under the panel.
        icon.TweenPosition(targetFly.Position, 1).Eased(Ease.InCubic).Then(icon.Destroy);
    }
}
