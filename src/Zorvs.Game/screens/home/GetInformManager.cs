using System.Collections;
using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

/// <summary>
/// The item notices of a battle scene, on "GameManager": a small stack of "name X count" lines, newest on top.
/// A kind already shown adds to its line; a new kind takes an empty slot or the oldest one. Slots are built once and reused.
/// </summary>
public partial class GetInformManager : Component
{
    /// <summary>The item kind that marks an empty slot (the kinds' end).</summary>
    public static readonly int emptyType = 118;

    /// <summary>How long a notice stays, in game seconds, in the timed style.</summary>
    public static readonly float informSeconds = 6.5f;

    /// <summary>The template of one slot.</summary>
    public const string SlotTemplate = "Prefabs/Systems/GetInformSet";

    private const float TickSeconds = 0.1f;
    private const float TopY = -30f;

    /// <summary>The slots.</summary>
    public Inform[] informs = [];

    /// <summary>Whether notices are shown.</summary>
    public bool informOn;

    /// <summary>Whether notices stay until replaced (no timer).</summary>
    public bool always;

    /// <summary>The number of slots.</summary>
    public int informMaxNum;

    /// <summary>Vertical distance between slots.</summary>
    public float gap = 43f;

    /// <summary>The inventory screen on the same object: the items' names and icons.</summary>
    public InventoryUI? inven;

    /// <summary>Index of the slot the last notice chose; -1 none.</summary>
    public int changeTypeNum = -1;

    private Routine? timerRoutine;

    /// <summary>Shows that <paramref name="n"/> items of kind <paramref name="t"/> were picked up.</summary>
    public void SetInform(int t, int n)
    {
        if (!informOn)
        {
            return;
        }

        changeTypeNum = ChooseSlot(t);
        if (changeTypeNum < 0)
        {
            return;
        }

        var slot = informs[changeTypeNum];
        int previousFloor = slot.floor;
        if (slot.type == t)
        {
            slot.num += n;
        }
        else
        {
            slot.img?.SpritePath = InventoryUI.GetItemImage(t);
            slot.type = t;
            slot.num = n;
            slot.obj.SetActive(true);
        }

        slot.time = informSeconds;
        MoveOthersDown(slot, previousFloor);
        Place(slot, 0);
        slot.ani?.SetTrigger(always ? "always" : "on");
        slot.tx?.Value = InventoryUI.GetItemName(t) + " X " + slot.num.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Rebuilds the slots after the notice options changed.</summary>
    public void ResetInformOption()
    {
        StopRoutine(timerRoutine);
        timerRoutine = null;
        foreach (var slot in informs)
        {
            Destroy(slot.obj);
        }

        informs = [];
        CreateInforms();
    }

    /// <inheritdoc />
    protected override void Awake() => CreateInforms();

    private void CreateInforms()
    {
        int style = EnvironmentSet.current?.getInformStyle ?? 1;
        informMaxNum = EnvironmentSet.current?.getInformNum ?? 4;
        informOn = style is 1 or 2;
        always = style == 2;
        if (!informOn)
        {
            return;
        }

        inven = GetComponent<InventoryUI>();
        informOn = inven is not null && informMaxNum >= 1;
        var panel = World.Find("Canvas2/GetInformPanel");
        informs = Enumerable.Range(0, Math.Max(0, informMaxNum)).Select(_ => NewSlot(panel)).ToArray();
        if (style == 1)
        {
            timerRoutine = StartRoutine(InformTimerRoutine());
        }
    }

    private Inform NewSlot(GameObject? panel)
    {
        var obj = Instantiate(SlotTemplate, panel?.Transform);
        obj.SetActive(false);
        obj.Transform.LocalScale = Vector3.One;
        var slot = new Inform
        {
            obj = obj,
            rt = obj.GetComponent<RectTransform>() ?? obj.AddComponent<RectTransform>(),
            img = obj.Transform.Find("Img")?.GameObject.GetComponent<Image>(),
            tx = obj.Transform.Find("Tx")?.GameObject.GetComponent<Text>(),
            ani = obj.GetComponent<Animator>(),
        };
        slot.rt.AnchoredPosition = Vector2.Zero;
        return slot;
    }

    // Same kind first, then the first empty slot, then the lowest on screen (the oldest), the first of equals.
    private int ChooseSlot(int t)
    {
        int chosen = -1;
        bool emptySeen = false;
        for (int i = 0; i < informs.Length; i++)
        {
            var slot = informs[i];
            if (slot.type == t)
            {
                return i;
            }

            if (slot.IsEmpty)
            {
                if (!emptySeen)
                {
                    chosen = i;
                    emptySeen = true;
                }
            }
            else if (!emptySeen && slot.floor > (chosen < 0 ? -1 : informs[chosen].floor))
            {
                chosen = i;
            }
        }

        return chosen;
    }

    private void MoveOthersDown(Inform chosen, int previousFloor)
    {
        foreach (var slot in informs)
        {
            if (slot != chosen && !slot.IsEmpty && (previousFloor == -1 || slot.floor < previousFloor))
            {
                Place(slot, slot.floor + 1);
            }
        }
    }

    private void Place(Inform slot, int floor)
    {
        slot.floor = floor;
        slot.rt.AnchoredPosition = new Vector2(0f, TopY - (gap * floor));
    }

    private IEnumerator InformTimerRoutine()
    {
        while (true)
        {
            yield return new WaitSeconds(TickSeconds);
            foreach (var slot in informs.Where(s => !s.IsEmpty))
            {
                slot.time -= TickSeconds;
                if (slot.time < 0.05f)
                {
                    slot.Clear();
                }
            }
        }
    }
}
