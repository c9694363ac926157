namespace Zorvs;

public partial class PlayerInfo
{
    /// <summary>The record of one spell, held by value in <see cref="spells"/>.</summary>
    public struct Spell
    {
        /// <summary>Learned level; 0 = not owned.</summary>
        public int lv;

        /// <summary>The level the spell is cast and valued at, 1 to <see cref="lv"/> once owned.</summary>
        public int selectLv;

        /// <summary>Internal name, the prefix of the spell's keys.</summary>
        public string name;

        /// <summary>Mana per cast at the selected level, before the reductions.</summary>
        public BigLong useMana;

        /// <summary>Damage as a percentage of the magic power (125 = 1.25 × power).</summary>
        public BigLong damagePerBL;

        /// <summary>Gold price of the next learned level.</summary>
        public BigLong cost;

        /// <summary>Tier: 0 normal, 1 hidden, 2 over, 3 mythic.</summary>
        public int hidden;

        /// <summary>Hidden steps gained.</summary>
        public int hiddenCnt;

        /// <summary>Gems to learn the spell.</summary>
        public int zorv;

        /// <summary>Final damage per hit.</summary>
        public BigLong realDamage;

        /// <summary>Final mana per cast.</summary>
        public BigLong realUseMana;

        /// <summary>The tier's standing price, the constant part of the price.</summary>
        public BigLong standCost;

        /// <summary>Per-spell multiplier of the mana growth and of the price.</summary>
        public double magicRangeType;

        /// <summary>Sealed: the battle's spell choice and the least-mana rule skip it.</summary>
        public bool locked;

        /// <summary>Index into the average-price table reached by the spell's price.</summary>
        public int costLv;

        /// <summary>Mythic trait levels, traits 0 to 4.</summary>
        public int[] charLvs;

        /// <summary>Unspent trait points.</summary>
        public int haveCharPoints;

        /// <summary>Damage books used.</summary>
        public int increaseDamageBook;

        /// <summary>Damage-book upgrade level.</summary>
        public int increaseDamageBookUp;

        /// <summary>Mana books used.</summary>
        public int decreaseManaBook;

        /// <summary>Mana-book upgrade level.</summary>
        public int decreaseManaBookUp;
    }
}
