using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

// The pet screen's markers: the egg button, the selected pet's buttons, the level-up lines and the egg panel.
public partial class UpgradePossibleInHomeUI
{
    private const string PetPanelPath = PanelPath + "/PetPanel";

    /// <summary>The pets on "DDGM".</summary>
    public PetManager? petManager;

    /// <summary>The pet screen on the same object, for its selected pet.</summary>
    public PetUI? petUI;

    /// <summary>The idle panel's egg button edge.</summary>
    public Image? petEggEdgeImg;

    /// <summary>The selected pet's level-up button edge.</summary>
    public Image? petUpgradeEdgeImg;

    /// <summary>The selected pet's reincarnation button edge.</summary>
    public Image? petReincarnationEdgeImg;

    /// <summary>The pet level-up panel's box.</summary>
    public Transform? petLevelUpParent;

    /// <summary>The egg panel's box.</summary>
    public Transform? eggPanelParent;

    /// <summary>Marks the pet egg button while unidentified eggs are held.</summary>
    public void PetButtonSetWithEgg() => Mark(petEggEdgeImg, petManager?.GetHavePetEgg() >= 1);

    /// <summary>Marks the selected pet's level-up button while a level can be bought, and its reincarnation button past level 99.</summary>
    public void SelectPetButtonSet()
    {
        int pn = petUI?.NowSelectPet() ?? -1;
        if (petManager is null || pn < 0)
        {
            return;
        }

        int level = petManager.GetPetLevel(pn);
        Mark(petUpgradeEdgeImg, LevelsWithEggOrGold(level) && (petManager.PossibleUpgradeEggPet(pn) || petManager.PossibleUpgradeGoldPet(pn)));
        Mark(petReincarnationEdgeImg, level > PetManager.limitLevel - 1);
    }

    /// <summary>Marks the level-up panel's egg and gold lines of the selected pet by what each can buy now.</summary>
    public void SelectUpgradePetButtonSet()
    {
        int pn = petUI?.NowSelectPet() ?? -1;
        if (petManager is null || pn < 0)
        {
            return;
        }

        bool levels = LevelsWithEggOrGold(petManager.GetPetLevel(pn));
        Mark(EdgeIn(petLevelUpParent, "EggBt"), levels && petManager.PossibleUpgradeEggPet(pn));
        Mark(EdgeIn(petLevelUpParent, "GoldBt"), levels && petManager.PossibleUpgradeGoldPet(pn));
    }

    /// <summary>Marks the egg panel's pets with identified eggs, and its identify button while unidentified eggs are held.</summary>
    public void SelectEggButtonSet()
    {
        if (petManager is null || eggPanelParent is null)
        {
            return;
        }

        for (int k = 0; k < PetManager.petNum; k++)
        {
            Mark(eggPanelParent.Find("Egg" + SpriteKit.Num(k))?.GameObject.GetComponent<Image>(), petManager.GetHavePetEgg(k) >= 1);
        }

        Mark(EdgeIn(eggPanelParent, "CreateBt"), petManager.GetHavePetEgg() >= 1);
    }

    // Eggs and gold raise a pet from level 1 to 99; level 0 is not owned, 100 is the top.
    private static bool LevelsWithEggOrGold(int level) => level >= 1 && level < PetManager.limitLevel;

    private static Image? EdgeIn(Transform? root, string button) => root?.Find(button + "/Edge")?.GameObject.GetComponent<Image>();

    private void BindPets()
    {
        petManager = World.Find(LoadingSceneBuilder.DataManagersName)?.GetComponent<PetManager>();
        petUI = GetComponent<PetUI>();
        petEggEdgeImg = EdgeIn(World.Find(PetPanelPath + "/Popup/IdlePanel")?.Transform, "EggBt");
        var select = World.Find(PetPanelPath + "/Popup/SelectPanel")?.Transform;
        petUpgradeEdgeImg = EdgeIn(select, "GoldUpBt");
        petReincarnationEdgeImg = EdgeIn(select, "TryExBt");
        petLevelUpParent = World.Find(PetPanelPath + "/PetLevelUpPanel/Popup")?.Transform;
        eggPanelParent = World.Find(PetPanelPath + "/EggPanel/Popup")?.Transform;
    }
}
