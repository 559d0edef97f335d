namespace Farshore.Game.Core.Save;

/// <summary>
/// Keeps the stored record within a few seconds of the player's stock and progress, so that a killed game loses little.
/// Every commit holds the record, and none is taken while something is owed, so that the next start finds a whole state.
/// </summary>
public sealed partial class DataBase
{
    /// <summary>How long changes gather before they are written, so that a run of pick-ups costs one write.</summary>
    private const float GatherSeconds = 2;

    /// <summary>How long a change waits for what is in flight to arrive; after that, all that is owed is paid at once.</summary>
    private const float LatestSeconds = 8;

    private float unsavedSince = float.NaN;
    private bool isCommitDue;

    /// <summary>Raised whenever the record is stored, for those whose own keys must be stored with it.</summary>
    public static event Action? OnSaving;

    private bool HasUnsaved => !float.IsNaN(unsavedSince);

    /// <summary>Marks a change to the player's stock or progress, to be stored within a few seconds.</summary>
    public void NoteChange()
    {
        if (!HasUnsaved)
        {
            unsavedSince = Clock.RealTime;
        }
    }

    /// <summary>
    /// Has this frame's commit store the record, with what is still on its way paid into it first: for a win, a collect or
    /// a purchase, which a kill a moment later must not undo. What flies on from here is only shown.
    /// </summary>
    public void CommitNow()
    {
        SettleDebts(pledgesToo: false);
        isCommitDue = true;
        NoteChange();
        Saves.RequestCommit();
    }

    protected override void OnPause(bool paused)
    {
        // An application in the background may be ended without a word.
        if (paused)
        {
            SettleDebts(pledgesToo: true);
            Write();
        }
    }

    protected override void OnLateFrame()
    {
        if (!HasUnsaved)
        {
            return;
        }

        var waited = Clock.RealTime - unsavedSince;
        if (waited >= LatestSeconds)
        {
            SettleDebts(pledgesToo: false);
        }

        // The commit at the end of this frame asks for the record and writes it, once.
        if (waited >= GatherSeconds && Debts.Count == 0)
        {
            Saves.RequestCommit();
        }
    }

    /// <summary>Stores the record with the keys of this commit, or holds them back while something is still owed.</summary>
    private bool CommitWhole()
    {
        // What began to fly after the win or the collect in the same frame, such as the last enemy's coins, is paid now
        // too: left in the air it would hold the commit back until it landed, or for seconds while a menu stops time.
        if (isCommitDue)
        {
            isCommitDue = false;
            SettleDebts(pledgesToo: false);
        }

        if (Debts.Count > 0)
        {
            NoteChange();
            return false;
        }

        Write();
        return true;
    }

    /// <summary>A record written while something is still owed is not whole: a whole one follows within a few seconds.</summary>
    private void Write()
    {
        Saves.Save(VersionKey, Version);
        Saves.SaveQuoted(DataKey, Data);
        OnSaving?.Invoke();
        if (Debts.Count == 0)
        {
            unsavedSince = float.NaN;
        }
        else
        {
            NoteChange();
        }
    }
}
