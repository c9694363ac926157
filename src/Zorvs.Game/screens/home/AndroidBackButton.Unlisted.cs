using Zorvs.Engine.Scene;

namespace Zorvs;

// Panels that no back-key id stands for (the inventory, the altar, the battle's shortcut settings). Escape closes the topmost open panel: such a
// panel as its own close button would, unless a panel with an id was opened over it. Every push and every opening
// here takes the next ticket, so the higher ticket is the one on top.
public partial class AndroidBackButton
{
    private readonly List<(GameObject Panel, Action Close, long Ticket)> unlistedPanels = [];
    private readonly long[] pushTickets = new long[listMax];
    private long lastTicket;

    /// <summary>Registers <paramref name="panel"/>, just opened without a back-key id, with the close its button calls.</summary>
    public void AddUnlistedPanel(GameObject panel, Action close)
    {
        unlistedPanels.RemoveAll(p => p.Panel == panel);
        unlistedPanels.Add((panel, close, ++lastTicket));
    }

    private void TicketPush() => pushTickets[nowNum] = ++lastTicket;

    // Closes the newest unlisted panel still shown when nothing on the stack was opened after it; false otherwise.
    private bool CloseUnlistedPanel()
    {
        unlistedPanels.RemoveAll(p => !Shown(p.Panel));
        if (unlistedPanels.Count == 0 || (nowNum >= 0 && pushTickets[nowNum] > unlistedPanels[^1].Ticket))
        {
            return false;
        }

        var close = unlistedPanels[^1].Close;
        unlistedPanels.RemoveAt(unlistedPanels.Count - 1);
        close();
        return true;
    }
}
