/*
 * Runs one claim as a routine, started by the popup's button at step 1. It passes the sign-in,
 * network, play time, server time and recorded date checks in turn, and only then asks the server
 * for the day's claim. A success is stored first and paid second. Failures show a message and end
 * at step 3, except the play time check, which goes back to step 1.
 */
using System.Collections;
using System.Globalization;
using System.Net;
using Zorvs.Engine.Routines;

namespace Zorvs;

// The claim: the account's play time and attendance date, our server's once-a-day check, then the grant.
public partial class AttendanceUI
{
    /// <summary>The effect shown on the claimed day.</summary>
    public const string ClaimEffectPath = "Prefabs/Systems/ArtifactEffect";

    /// <summary>Checks the claim against the account and the server, then stores it and pays the day's reward and tickets.</summary>
    public IEnumerator CheckAndRewardRoutine()
    {
        // Comparing with true makes a missing manager count as signed out, so the code below can
        // use it without null checks.
        if (fireBaseManager?.LogInCheck() != true)
        {
            Toast(ScriptLocalization.AttendServerLogInErrorMent);
            EndClaim();
            yield break;
        }

        if (!NetworkChecker.networkOn)
        {
            Toast(ScriptLocalization.InternetErrorMent);
            EndClaim();
            yield break;
        }

        // While step is 2 the popup's button ignores presses and a close request is refused, so
        // the claim can't be started twice from that button.
        step = 2;
        if (fireBaseManager.serverPlayTime == 0)
        {
            yield return StartRoutine(fireBaseManager.SetServerPlaytime());
        }

        if (fireBaseManager.PlayTimeBehindMent(World.Stores.Base.GetInt(TimeCounter.PlayCountKey)) is { } behind)
        {
            Toast(behind);
            // Back to 1 instead of EndClaim: the button keeps its claim label and can be pressed
            // again without reopening the popup.
            step = 1;
            yield break;
        }

        timeCounter?.ResetTimers();
        var s = timeCounter?.GetServerTime() ?? DateTime.MinValue;
        // IsDue is tested again because the day was last checked when the popup opened. A missing
        // timer gives MinValue and is reported as a server time error.
        if (s == DateTime.MinValue || !IsDue(s))
        {
            Toast(s == DateTime.MinValue ? ScriptLocalization.ServerTimeErrorMent : ScriptLocalization.AttendOverErrorMent);
            EndClaim();
            yield break;
        }

        yield return StartRoutine(fireBaseManager.OnDataReadAttendTimeInBasicInfo());
        if (string.IsNullOrEmpty(fireBaseManager.serverAttendTime))
        {
            Toast(ScriptLocalization.AttendDateErrorMent);
            EndClaim();
            yield break;
        }

        // A record from the same server day or later means the claim is taken. A null date, as for
        // "0", gives nothing to compare and the flow goes on to the server.
        if (RecordDate(fireBaseManager.serverAttendTime) is { } recorded && recorded.Date >= s.Date)
        {
            Adopt(recorded);
            EndClaim();
            yield break;
        }

        var claim = AttendanceClient.ClaimAsync(fireBaseManager);
        yield return claim.YieldWait();
        // Completion is tested before Result is read, because Result throws on a failed task.
        if (!claim.IsCompletedSuccessfully || !claim.Result.IsSuccess)
        {
            // Today's claim already taken on another device: the server's day is adopted as the last claim.
            bool taken = claim.IsCompletedSuccessfully && claim.Result.Status == HttpStatusCode.Conflict;
            if (taken)
            {
                Adopt(s);
            }
            else
            {
                Toast(ScriptLocalization.InternetErrorMent);
            }

            EndClaim();
            yield break;
        }

        // StoreClaim has to come before Pay, which finds the cell from attCount - 1: the first
        // claim raises the count to 1 and pays cell 0.
        StoreClaim(s);
        Pay();
        yield return new WaitSeconds(1f);
        EndClaim();
    }

    /// <summary>
    /// Takes over a claim made elsewhere. The stored date keeps IsDue false for that day, while
    /// attCount stays unchanged and nothing is paid.
    /// </summary>
    private void Adopt(DateTime day)
    {
        Toast(ScriptLocalization.AttendOverErrorMent);
        reward = true;
        attDate = day;
        World.Stores.Base.SetDate(AttendTimeKey, day);
    }

    private void StoreClaim(DateTime s)
    {
        reward = true;
        attDate = s;
        attCount = Math.Min(MaxCount, attCount + 1);
        var store = World.Stores.Base;
        // Written only while no first date is stored, since IsDue measures the claim count against
        // the days since it.
        if (StoredDates.IsUnset(store, FirstAttendTimeKey) || store.GetText(FirstAttendTimeKey, "").Length == 0)
        {
            store.SetDate(FirstAttendTimeKey, s);
        }

        store.SetDate(AttendTimeKey, s);
        store.SetInt(AttendCountKey, attCount);
    }

    private void Pay()
    {
        var (row, day) = AttendanceRewards.CellOf(attCount - 1);
        string ment = AttendanceRewardGrant.Grant(World, rewardItems[row, day], row);
        coinManager?.GetAttendTicket(row + 1);
        Toast(ment);
        var cell = popupTf?.Find("Day" + Text(day + 1));
        if (cell is not null)
        {
            // The effect is optional; by this point the reward and tickets are already granted.
            if (World.Templates.Has(ClaimEffectPath))
            {
                var at = cell.Position;
                Instantiate(ClaimEffectPath).Transform.Position = new System.Numerics.Vector3(at.X, at.Y, 0f);
            }

            cell.Find("CheckImg")?.GameObject.SetActive(true);
        }

        SetText("ContentsTx", "-");
        Show("AttendTicketImg", false);
        Show("AttendTicketNum", false);
        // The tickets just paid may make a coin upgrade possible, so the button's mark is worked
        // out again.
        CoinUpBtPossibleEffectCheckAndSet();
    }

    private void EndClaim()
    {
        step = 3;
        SetOkLabel(ScriptLocalization.Exit);
    }

    private static DateTime? RecordDate(string text)
    {
        // "0" and "1" count as no date. A leading sign is accepted because DateTime's binary form
        // is negative for local times; numbers outside the date range make FromBinary throw and
        // also yield null.
        if (text is "0" or "1" || !long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long packed))
        {
            return null;
        }

        try
        {
            return DateTime.FromBinary(packed);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }
}
