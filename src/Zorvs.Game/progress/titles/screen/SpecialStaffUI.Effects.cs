using System.Collections;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Routines;

namespace Zorvs;

public partial class SpecialStaffUI
{
    /// <summary>How long the staff's whirl lasts, in game seconds.</summary>
    public const float WhirlSeconds = 0.8f;

    private bool whirling;

    /// <summary>Shows or hides the selected group's staff effect.</summary>
    public void SetStaffMainEffect(bool on) => SetEffectShown(SelectedPanel, on);

    /// <summary>As <see cref="SetStaffMainEffect"/>, only while that group's panel is open; the gem-stone screen calls it.</summary>
    public void SetSpecialStaffMainEffect(bool on)
    {
        if (Find(SelectedPanel) is { ActiveSelf: true })
        {
            SetStaffMainEffect(on);
        }
    }

    /// <summary>The staff picture's touch: starts the whirl unless one runs.</summary>
    public void SetStaffAni()
    {
        if (!whirling)
        {
            StartRoutine(StaffWhirlMotion());
        }
    }

    /// <summary>The whirl: the staff spins while its glow pauses, for <see cref="WhirlSeconds"/>.</summary>
    public IEnumerator StaffWhirlMotion()
    {
        whirling = true;
        StaffAnimator(SelectedPanel, "Img")?.SetTrigger("Whirl");
        StaffAnimator(SelectedPanel, "ForeceEffectImg")?.SetBool("None", true);
        yield return new WaitSeconds(WhirlSeconds);
        StaffAnimator(SelectedPanel, "ForeceEffectImg")?.SetBool("None", false);
        whirling = false;
    }

    private void SetEffectShown(string panel, bool on) =>
        World.Find(Panel + panel + "/Popup/NowStaff/MainSpecialStaffEffect")?.SetActive(on);

    private Animator? StaffAnimator(string panel, string name) =>
        World.Find(Panel + panel + "/Popup/NowStaff/" + name)?.GetComponent<Animator>();

    // Plays an effect over the staff picture of a group's panel.
    private void PlayOverStaff(string template, string panel)
    {
        if (World.Find(Panel + panel + "/Popup/NowStaff/Img") is not { } at || !World.Templates.Has(template))
        {
            return;
        }

        Instantiate(template, at.Transform);
    }
}
