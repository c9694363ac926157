using System.Collections;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;
using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The spell bar: ten icons, the selection with its tier highlight, the last selection kept across scenes.
public partial class InGameUI
{
    /// <summary>Parent of the ten bar icons.</summary>
    public const string SkillIconParentPath = "Canvas/NormalPanel/BottomPanel/TopIcons/Panel";

    /// <summary>The tint of a sealed spell's icon.</summary>
    public static Rgba LockedIconColor { get; } = new(0.11f, 0.11f, 0.11f, 1f);

    private const int EmptySlot = 10;
    private const float SkillOffSeconds = 0.8f;
    private static readonly string[] tierSuffixes = [string.Empty, "Hidden", "Hidden2", "Hidden3"];
    private static readonly string[] tierEffectNames = ["SkillOnEffect", "BlueSkillOnEffect", "PurpleSkillOnEffect", "LightRedSkillOnEffect"];
    private static readonly Rgba[] tierEffectColors =
        [new(1f, 0.2f, 0.2f, 0.6f), new(0.2f, 0.5f, 1f, 0.6f), new(0.7f, 0.3f, 1f, 0.6f), new(1f, 0.55f, 0.6f, 0.6f)];

    /// <summary>Number of bar slots.</summary>
    public int skillsNum = 10;

    /// <summary>The icons' rectangles by bar slot.</summary>
    public RectTransform?[] skillRts = [];

    /// <summary>The selection highlights by tier: normal, hidden, over, mythic.</summary>
    public GameObject?[] skillOnEffects = new GameObject?[4];

    /// <summary>The staff's glow for normal-tier spells, handed over by the staff setter.</summary>
    public GameObject? redEffect;

    /// <summary>The staff's glow for hidden-tier spells.</summary>
    public GameObject? blueEffect;

    /// <summary>The staff's glow for over-tier spells.</summary>
    public GameObject? purpleEffect;

    /// <summary>The staff's glow for mythic-tier spells.</summary>
    public GameObject? lightRedEffect;

    /// <summary>Where the highlight sits: x from the selected icon.</summary>
    public Vector3 skillOnPos;

    /// <summary>The spell selected on the bar; -1 none.</summary>
    public int selectSkill = -1;

    /// <summary>Tier of the highlight in use.</summary>
    public int hidden;

    /// <summary>True until the scene's first selection, which shows no information popup.</summary>
    public bool firstSelectSkill = true;

    /// <summary>A delayed highlight switch-off is pending.</summary>
    public bool skillOff;

    /// <summary>Builds the ten bar slots from the player's spell order.</summary>
    public void BottomSkillSettings()
    {
        var parent = World.Find(SkillIconParentPath);
        skillRts = new RectTransform?[skillsNum];
        for (int a = 0; a < skillsNum; a++)
        {
            var icon = parent?.Transform.Find("Skill" + a.ToString(System.Globalization.CultureInfo.InvariantCulture))?.GameObject;
            skillRts[a] = icon?.GetComponent<RectTransform>();
            if (icon is not null && pInfo is not null && a < pInfo.sortedSkillNum.Length)
            {
                DrawSkillIcon(icon, pInfo.sortedSkillNum[a]);
            }
        }

        for (int tier = 1; tier < skillOnEffects.Length; tier++)
        {
            skillOnEffects[tier] ??= CreateTierEffect(tier);
        }
    }

    /// <summary>Selects the last selected spell two frames later.</summary>
    public void FirstAutoSelectSkill() => StartRoutine(nameof(TwoFrameLaterSet));

    /// <summary>Two frames after the battle begins: the last selected spell, else the first learned unsealed one by spell number.</summary>
    public IEnumerator TwoFrameLaterSet()
    {
        yield return null;
        yield return null;
        if (pInfo is null)
        {
            yield break;
        }

        int s = World.Stores.Base.GetInt(LastSelectedSkillKey, -1);
        if (!IsSelectable(s))
        {
            s = Enumerable.Range(0, 10).FirstOrDefault(IsSelectable, -1);
        }

        if (s >= 0)
        {
            TouchSkillIcon(pInfo.ScanSortSkillNum(s));
        }
    }

    /// <summary>Selects or releases the spell in bar slot <paramref name="n"/>.</summary>
    public void TouchSkillIcon(int n)
    {
        SoundEffectManager.Instance?.UseTouchButtonSound();
        if (n is < 0 or > 9)
        {
            Log.Info($"? (spell bar icon {n} does not exist)");
        }

        if (n is < 0 or > 9 || pInfo is null || gControl is null || pInfo.sortedSkillNum.Length <= n || pInfo.sortedSkillNum[n] == EmptySlot)
        {
            SetPopup(ScriptLocalization.SkillSellectErrorMent, 2);
            return;
        }

        int s = pInfo.sortedSkillNum[n];
        if (s == selectSkill)
        {
            ReleaseSkill();
            return;
        }

        World.Stores.Base.SetInt(LastSelectedSkillKey, s);
        switch (gControl.Setmagic(s))
        {
            case -1:
                SetPopup(ScriptLocalization.SealSkillUseErrorMent, 2);
                return;
            case 0:
                SetPopup(ScriptLocalization.Level0SkillUseErrorMent, 2);
                return;
        }

        ShowHighlight(n, pInfo.GetSkillIsHidden(s));
        selectSkill = s;
        if (firstSelectSkill)
        {
            firstSelectSkill = false;
        }
        else
        {
            SetSkillInfoPopup();
        }
    }

    /// <summary>Hides the highlight of the tier in use after a short linger.</summary>
    public IEnumerator DelaySkillOff()
    {
        skillOff = true;
        yield return new WaitSeconds(SkillOffSeconds);
        skillOnEffects[hidden]?.SetActive(false);
        skillOff = false;
    }

    private void ReleaseSkill()
    {
        selectSkill = -1;
        gControl?.Setmagic(-1);
        StartRoutine(nameof(DelaySkillOff));
        SetPopup(ScriptLocalization.ReleaseSkillMent, 2);
    }

    private void ShowHighlight(int n, int tier)
    {
        StopRoutine(nameof(DelaySkillOff));
        skillOff = false;
        if (skillOnEffects[hidden] is { ActiveSelf: true } old)
        {
            old.SetActive(false);
        }

        hidden = tier is >= 1 and <= 3 ? tier : 0;
        ShowStaffGlow(hidden);
        var icon = skillRts[n];
        if (skillOnEffects[hidden] is not { } effect || icon is null)
        {
            return;
        }

        skillOnPos.X = icon.Transform.Position.X;
        effect.Transform.SetParent(icon.Transform, worldPositionStays: false);
        effect.Transform.LocalPosition = Vector3.Zero;
        effect.SetActive(true);
    }

    private void ShowStaffGlow(int tier)
    {
        GameObject?[] glows = [redEffect, blueEffect, purpleEffect, lightRedEffect];
        if (glows[tier] is not { ActiveSelf: false } glow)
        {
            return;
        }

        glow.SetActive(true);
        for (int other = 0; other < glows.Length; other++)
        {
            if (other != tier)
            {
                glows[other]?.SetActive(false);
            }
        }
    }

    private void DrawSkillIcon(GameObject icon, int sn)
    {
        if (sn == EmptySlot || pInfo is null)
        {
            return;
        }

        var image = icon.GetComponent<Image>();
        if (pInfo.GetSkillLevel(sn) >= 1)
        {
            if (FindUnder<Image>(icon, "Edge") is { } edge)
            {
                edge.Color = Rgba.White;
            }

            if (image is not null)
            {
                image.Color = pInfo.GetSkillLocked(sn) ? LockedIconColor : Rgba.White;
            }
        }

        DrawTierIcon(image, sn, pInfo.GetSkillIsHidden(sn));
    }

    /// <summary>Shows spell <paramref name="sn"/>'s bar icon in the picture of <paramref name="tier"/>, ahead of the tier itself.</summary>
    public void SetSkillIconTier(int sn, int tier)
    {
        if (pInfo is not null && SpellTable.IsSpell(sn))
        {
            string slot = pInfo.GetSkillSlotNum(sn).ToString(System.Globalization.CultureInfo.InvariantCulture);
            DrawTierIcon(World.Find(SkillIconParentPath + "/Skill" + slot)?.GetComponent<Image>(), sn, tier);
        }
    }

    private void DrawTierIcon(Image? image, int sn, int tier)
    {
        var sprite = tData?.GetSkillIcon("Skill" + pInfo?.GetSkillEngName(sn) + tierSuffixes[tier is >= 0 and <= 3 ? tier : 0]);
        if (image is not null && sprite is not null)
        {
            image.SpritePath = sprite.Path;
        }
    }

    private void SetupSkillOnEffect()
    {
        var normal = World.Find(tierEffectNames[0]);
        normal?.SetActive(false);
        skillOnEffects[0] = normal;
        if (normal is not null)
        {
            skillOnPos = normal.Transform.Position;
        }
    }

    private GameObject CreateTierEffect(int tier)
    {
        var effect = new GameObject(World, tierEffectNames[tier]);
        var rect = effect.AddComponent<RectTransform>();
        rect.SizeDelta = new Vector2(64f, 64f);
        var image = effect.AddComponent<Image>();
        image.Color = tierEffectColors[tier];
        image.RaycastTarget = false;
        effect.SetActive(false);
        return effect;
    }

    private bool IsSelectable(int s) => pInfo is not null && s is >= 0 and <= 9 && pInfo.GetSkillLevel(s) >= 1 && !pInfo.GetSkillLocked(s);
}
