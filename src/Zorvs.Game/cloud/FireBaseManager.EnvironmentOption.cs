/*
 * Holds the player's options as a plain record of integers, with no checks or conversion of its
 * own, so whatever fills or reads it must keep the values in range. The class line also names
 * Component as the base of FireBaseManager, which by the rules of partial classes holds for all
 * its declarations.
 */
using Zorvs.Engine.Scene;

namespace Zorvs;

public partial class FireBaseManager : Component
{
    /// <summary>The player's options as the cloud save keeps them; the members in the order they are written.</summary>
    public sealed class EnvironmentOption
    {
        /// <summary>
        /// As with the other int fields here, a new record starts this at 0, so an option that was
        /// not filled in looks the same as one set to 0.
        /// </summary>
        public int damExType;
        public int damScaleType;
        public int shakeType;

        /// <summary>Kept for the record's shape; always 0.</summary>
        public int stageChangeEffectType;

        public int viewHealthBarType;
        public int autoSkillChangeType;
        public int playAutoDungeon;
        public int playAutoBossRaid;
        public int expressionTip;
        public int languageSetNum;
        public int autoSaveTerm;
        public int quickStartModeNew;
        public int healthOrder;
        public int jumpingNew;
        public int viewInformOption;
        public int bossManaBallTime;
        public int lowPowerMode;
        public int fixResolution;
        public int vibrate;
        public int skillAlphaLv;
        public int getInformNum;
        public int getInformStyle;
        public int overExpViewType;
        public int inGamePopupType;
        public int homeSkillContentsType;
        public int selectBossIconChange;
        public int setBossRecommend;
        public int setAutoChangeBossLv;
    }
}
