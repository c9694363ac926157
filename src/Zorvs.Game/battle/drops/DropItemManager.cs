using System.Globalization;
using System.Numerics;
using Zorvs.Engine.Rendering;
using Zorvs.Engine.Scene;

namespace Zorvs;

/// <summary>
/// The drop visuals on "GameManager": an item picture that bursts out of a monster and sinks away. The item itself
/// is granted by the caller; each call only makes one new object that destroys itself.
/// </summary>
public class DropItemManager : Component
{
    private const string Templates = "Prefabs/DropItems/";
    private const string Pictures = "Images/DropItems/";
    private const int BossPartCount = 36;
    private const int HalloweenEvent = 1;
    private const int WinterEvent = 2;
    private static readonly Vector3 smallPicture = new(0.7f, 0.7f, 1f);

    /// <summary>Shows an unidentified gem stone of rank <paramref name="n"/>; any other rank shows the lowest.</summary>
    public void SetEffectZorvStoneDrop(int n, Vector3 createPos) =>
        Drop("ZorvStoneDrop", createPos, ZorvStoneLooks.Picture(n is >= 1 and <= 6 ? n : 0));

    /// <summary>Shows boss part <paramref name="n"/>; a number outside 0 to 35 keeps the template's picture.</summary>
    public void SetEffectBossArtPartDrop(int n, Vector3 createPos) =>
        Drop("BossArtPartDrop", createPos, n is >= 0 and < BossPartCount ? Pictures + "BossArtifactPart" + Num(n) : null);

    /// <summary>Shows a pet egg.</summary>
    public void SetEffectEggDrop(Vector3 createPos) => Drop("EggDrop", createPos, null);

    /// <summary>Shows a dark soul.</summary>
    public void SetEffectDarkSoulDrop(Vector3 createPos) => Drop("DarkSoulDrop", createPos, null);

    /// <summary>Shows rune <paramref name="n"/>.</summary>
    public void SetEffectRuneDrop(int n, Vector3 createPos) => Drop("RuneDrop", createPos, Pictures + "Rune" + Num(n));

    /// <summary>Shows rare rune <paramref name="n"/>.</summary>
    public void SetEffectRareRuneDrop(int n, Vector3 createPos) => Drop("RareRuneDrop", createPos, Pictures + "Rune" + Num(n));

    /// <summary>Shows a boss pass, on the boss-part template at 70 %.</summary>
    public void SetEffectBossPassDrop(Vector3 createPos) => Drop("BossArtPartDrop", createPos, Pictures + "BossPass", smallPicture);

    /// <summary>Shows a miracle piece.</summary>
    public void SetEffectMiraclePartDrop(Vector3 createPos) => Drop("MiracleDrop", createPos, null);

    /// <summary>Shows the red spell book of spell <paramref name="n"/>.</summary>
    public void SetEffectRedSkillBookDrop(int n, Vector3 createPos) => Drop("RedSkillBookDrop", createPos, "Images/UIs/Skills/Books/1-" + Num(n));

    /// <summary>Shows the blue spell book of spell <paramref name="n"/>.</summary>
    public void SetEffectBlueSkillBookDrop(int n, Vector3 createPos) => Drop("BlueSkillBookDrop", createPos, "Images/UIs/Skills/Books/2-" + Num(n));

    /// <summary>Shows a fire orb.</summary>
    public void SetEffectFireOrbDrop(Vector3 createPos) => Drop("FireOrbDrop", createPos, null);

    /// <summary>Shows the Halloween item, only while that event runs.</summary>
    public void SetEffectHalloweenObjDrop(Vector3 createPos) => EventDrop(HalloweenEvent, createPos, "HalloweenDropObj");

    /// <summary>Shows a tears crystal, only while the winter event runs.</summary>
    public void SetEffectTearsCrystalDrop(Vector3 createPos) => EventDrop(WinterEvent, createPos, "TearsCrystal");

    /// <summary>Shows a candy cane, only while the winter event runs.</summary>
    public void SetEffectCandyCaneDrop(Vector3 createPos) => EventDrop(WinterEvent, createPos, "CandyCane");

    /// <summary>Shows altar material <paramref name="n"/> at 70 %.</summary>
    public void SetEffectAltarMaterialDrop(int n, Vector3 createPos) =>
        Drop("AltarMatDrop", createPos, Pictures + "AltarMaterial" + Num(n), smallPicture);

    /// <summary>Shows boss points.</summary>
    public void SetEffectBossPointDrop(Vector3 createPos) => Drop("BossPointDrop", createPos, null);

    private static string Num(int n) => n.ToString(CultureInfo.InvariantCulture);

    private void EventDrop(int eventType, Vector3 createPos, string picture)
    {
        var events = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<GameEventChecker>();
        if (events is { eventOn: true } && GameEventChecker.NowEventType() == eventType)
        {
            Drop("EventDrop", createPos, Pictures + picture);
        }
    }

    private void Drop(string template, Vector3 createPos, string? picture, Vector3? pictureScale = null)
    {
        var obj = Instantiate(Templates + template);
        obj.Transform.Position = createPos;
        var image = obj.Transform.Find("ItemImg");
        if (image is null)
        {
            return;
        }

        if (picture is not null && image.GameObject.GetComponent<SpriteRenderer>() is { } renderer)
        {
            renderer.SpritePath = picture;
        }

        if (pictureScale is { } scale)
        {
            image.LocalScale = scale;
        }
    }
}
