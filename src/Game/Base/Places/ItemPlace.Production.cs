/*
 * Runs the two countdowns of a place: Produce makes a batch of items, and RestorePortions raises
 * the number of portions ready to give. Each hides its progress and leaves its countdown untouched
 * when there is nothing to do. Items enter the stock one at a time through AddOne, which also
 * reports the change.
 */
namespace Farshore.Game.Base.Places;

// What a place makes by itself: timed batches and portions.
public sealed partial class ItemPlace
{
    private const float DebugFillSeconds = 0.15f;

    private float curTimeGiveRestore;
    private int startCountCurrent;

    public void CreateProduct()
    {
        for (var i = 0; i < CountProduct; i++)
        {
            // Spreads the batch out: a batch of 3 is added at delays of 0, 1 and 2 times
            // BatchSpacing.
            Util.DelayCall(this, i * BatchSpacing, AddOne);
        }
    }

    public void Activate(bool isActivate) => isRestore = isActivate;

    private void RestorePortions()
    {
        // Portions need stock behind them, so an empty place restores none even below the limit.
        if (partStorageCount >= PartGiveLimit || GetItemCount() <= 0)
        {
            HideProgress();
            return;
        }

        curTimeGiveRestore -= Clock.Delta;
        if (curTimeGiveRestore <= 0)
        {
            curTimeGiveRestore = TimeGiveRestore;
            partStorageCount++;
            UpdateCount();
            ShowChange();
        }

        ShowProgress(curTimeGiveRestore, TimeGiveRestore);
    }

    private void Produce()
    {
        if (IsLimit())
        {
            HideProgress();
            return;
        }

        curTimeRestore -= Clock.Delta;
        if (curTimeRestore <= 0)
        {
            curTimeRestore = TimeRestore;
            CreateProduct();
            GetProduct();
        }

        ShowProgress(curTimeRestore, TimeRestore);
    }

    private void AddOne()
    {
        AddItem(GetItemType(), 1);
        ShowChange();
    }

    private void ReadDebugKeys()
    {
        if (Keys.Pressed(Key.U))
        {
            HideProgress();
            DebugLabels.Toggle(Object);
        }

        if (Keys.Pressed(Key.G))
        {
            StartRoutine(FillSlowly());
        }
    }

    private IEnumerator<Wait> FillSlowly()
    {
        // The counter is a field, so pressing the key again carries on from where filling stopped.
        // With startCount 12 and countMultiplay 4, AddOne runs three times in all.
        for (; startCountCurrent < startCount / countMultiplay; startCountCurrent++)
        {
            yield return Wait.Seconds(DebugFillSeconds);
            AddOne();
        }
    }
}
