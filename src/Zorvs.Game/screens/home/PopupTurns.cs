using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// Makes a scene's popups and toasts take turns, on its "GameManager". A popup that comes up by itself (results,
/// welcome, reminders, review) and is asked for while another popup, a toast or a home panel the player opened is up waits, in
/// the order asked, until the ones before it and the panel have closed; its own timers start when it shows. A toast
/// that comes by itself (a title won) waits, in the order asked, until the toast before it has gone, so they show one
/// at a time; one that answers the player's press shows at once. Each toast up takes the nearest place to its own,
/// straight up or down, where it covers no button a touch reaches, no popup and no other toast, and goes back when
/// they change. A toast under a panel drawn over its canvas (a battle's result and choice panels) cannot be read, so
/// it waits for that panel to close and its seconds start then.
/// </summary>
public class PopupTurns : Component
{
    /// <summary>Pixels between a moved toast and what it moved beside.</summary>
    public const float ToastGap = 12f;

    /// <summary>The scene's popups that make a newcomer wait, by path; each covers the box "Popup" when it has one.</summary>
    public string[] popupPaths = [];

    /// <summary>The scene's toasts, by path, the one that keeps its own place most first.</summary>
    public string[] toastPaths = [];

    /// <summary>The full-screen panels drawn over the toasts' canvas, by path; a toast waits while one is up.</summary>
    public string[] coverPaths = [];

    private readonly Queue<(GameObject Popup, Action Show)> waiting = new();
    private readonly Queue<Action> waitingToasts = new();
    private readonly List<Toast> shownToasts = [];
    private GameObject?[] popups = [];
    private GameObject?[] covers = [];
    private Toast[] toasts = [];
    private System.Numerics.Vector2 placedFor;
    private long placedAt = -1;

    /// <summary>
    /// Shows <paramref name="popup"/> through <paramref name="show"/> now when no other popup, no panel the player
    /// opened and no earlier ask is up or waiting, else once they have all closed. A scene without turns shows it at once.
    /// </summary>
    public static void Ask(World world, GameObject? popup, Action show)
    {
        if (popup is not null && world.Find("GameManager")?.GetComponent<PopupTurns>() is { } turns)
        {
            turns.Ask(popup, show);
            return;
        }

        show();
    }

    /// <summary>
    /// Shows the toast <paramref name="toast"/>, come by itself, through <paramref name="show"/> now, or, while another
    /// toast or a panel drawn over the toasts is up (or an earlier toast still waits), once they have gone; toasts
    /// that waited show one at a time in the order asked. Asked again while it is up itself, it changes in place.
    /// </summary>
    public static void ShowToast(World world, GameObject? toast, Action show)
    {
        if (world.Find("GameManager")?.GetComponent<PopupTurns>() is { } turns && !turns.ToastMayShow(toast))
        {
            turns.waitingToasts.Enqueue(show);
            return;
        }

        show();
    }

    /// <summary>
    /// Shows a toast that answers the player's press through <paramref name="show"/>: at once, since the player
    /// waits for it, unless a panel is drawn over the toasts; it takes a place clear of any toast up.
    /// </summary>
    public static void ShowAnswer(World world, Action show)
    {
        if (world.Find("GameManager")?.GetComponent<PopupTurns>() is { } turns && turns.Covered())
        {
            turns.waitingToasts.Enqueue(show);
            return;
        }

        show();
    }

    /// <summary>See <see cref="Ask(World, GameObject?, Action)"/>.</summary>
    public void Ask(GameObject popup, Action show)
    {
        if (waiting.Count == 0 && !AnyPopupUp(popup))
        {
            show();
            return;
        }

        waiting.Enqueue((popup, show));
    }

    /// <inheritdoc />
    protected override void Update()
    {
        while (waiting.Count > 0 && !AnyPopupUp(null))
        {
            waiting.Dequeue().Show();
        }

        // One a frame: the one shown is up by the next, and the rest wait for it.
        if (waitingToasts.Count > 0 && !Covered() && !AnyToastUp(null))
        {
            waitingToasts.Dequeue()();
        }
    }

    private bool ToastMayShow(GameObject? toast) =>
        (waitingToasts.Count == 0 && !Covered() && !AnyToastUp(toast)) || (toast is not null && IsUp(toast) && !Covered());

    // These run every frame while something waits, so they walk the arrays without allocating.
    private bool AnyToastUp(GameObject? except)
    {
        Bind();
        foreach (var toast in toasts)
        {
            if (!ReferenceEquals(toast.Obj, except) && IsUp(toast.Obj))
            {
                return true;
            }
        }

        return false;
    }

    // After the frame's shows and closes, before the frame is drawn or touched: buttons and popups open, close and
    // move under a toast that stays up, so the toasts up are placed again whenever the UI or the window's size has changed.
    /// <inheritdoc />
    protected override void LateUpdate()
    {
        Bind();
        for (int i = 0; i < toasts.Length; i++)
        {
            bool up = IsUp(toasts[i].Obj);
            if (up != shownToasts.Contains(toasts[i]))
            {
                // A toast that went away gives up its place; one that came is placed after those already shown.
                if (up)
                {
                    shownToasts.Add(toasts[i]);
                }
                else
                {
                    shownToasts.Remove(toasts[i]);
                    toasts[i].GoHome();
                }
            }
        }

        if (shownToasts.Count > 0 && (placedAt != World.UiVersion || placedFor != World.Screen.Size))
        {
            placedFor = World.Screen.Size;
            PlaceToasts();
            // The toasts' own moves are part of the change just placed for.
            placedAt = World.UiVersion;
        }
    }

    // Each toast, the first listed first, takes the nearest place to its own, straight down or up, where it covers no
    // popup, no toast placed before it and no button a touch reaches (where the buttons leave no room, as few of them
    // as can be); with no place clear of the popups it keeps its own, where it is at least readable.
    private void PlaceToasts()
    {
        var taken = popups.Where(p => IsUp(p) && !IsToast(p!)).Select(p => UiLayout.ScreenRectOf(Box(p!))).ToList();
        var controls = ClearPlacement.PressableControls(World, IsToast);
        var area = CanvasScaling.Area(World.Screen);
        foreach (var toast in shownToasts.OrderBy(t => Array.IndexOf(toasts, t)))
        {
            toast.GoHome();
            var own = toast.Rect;
            float shift = ClearPlacement.BestShift(own, taken, controls, area, ToastGap) ?? 0f;
            toast.MoveDown(shift);
            taken.Add(toast.Rect);
        }
    }

    private bool IsToast(GameObject obj) => toasts.Any(t => ReferenceEquals(t.Obj, obj));

    private bool AnyPopupUp(GameObject? except)
    {
        Bind();
        foreach (var popup in popups)
        {
            if (!ReferenceEquals(popup, except) && IsUp(popup))
            {
                return true;
            }
        }

        // A toast up counts too: what comes by itself waits for the message before it to pass.
        return AndroidBackButton.Instance is { HomePanelOpen: true } || AnyToastUp(except);
    }

    private bool Covered()
    {
        Bind();
        foreach (var cover in covers)
        {
            if (IsUp(cover))
            {
                return true;
            }
        }

        return false;
    }

    private static bool IsUp(GameObject? obj) => obj.IsAlive() && obj.ActiveInHierarchy;

    private static GameObject Box(GameObject popup) => popup.Transform.Find("Popup")?.GameObject ?? popup;

    private void Bind()
    {
        if (popups.Length != popupPaths.Length || popups.Any(p => p is { IsDestroyed: true }))
        {
            popups = [.. popupPaths.Select(World.Find)];
        }

        if (covers.Length != coverPaths.Length || covers.Any(c => c is { IsDestroyed: true }))
        {
            covers = [.. coverPaths.Select(World.Find)];
        }

        if (toasts.Length != toastPaths.Length)
        {
            toasts = [.. toastPaths.Select(path => new Toast(World.Find(path)))];
        }
    }

    // A toast and the place it was built at.
    private sealed class Toast(GameObject? obj)
    {
        private readonly RectTransform? rect = obj?.GetComponent<RectTransform>();
        private readonly System.Numerics.Vector2 home = obj?.GetComponent<RectTransform>()?.AnchoredPosition ?? default;

        public GameObject? Obj { get; } = obj;

        public ScreenRect Rect => rect?.ScreenRect ?? default;

        public void GoHome() => rect?.AnchoredPosition = home;

        public void MoveDown(float pixels)
        {
            if (rect is null || rect.ScreenScale.Y <= 0f)
            {
                return;
            }

            rect.AnchoredPosition -= new System.Numerics.Vector2(0f, pixels / rect.ScreenScale.Y);
        }
    }
}
