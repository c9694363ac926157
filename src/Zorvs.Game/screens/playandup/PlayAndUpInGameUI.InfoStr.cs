using Zorvs.Engine.Scene;
using Zorvs.Engine.UI;

namespace Zorvs;

public partial class PlayAndUpInGameUI
{
    /// <summary>An information row: "NameTx", "StatTx" and "PlusTx".</summary>
    public sealed class InfoStr(GameObject row)
    {
        /// <summary>The row object.</summary>
        public readonly GameObject obj = row;

        /// <summary>Its rectangle.</summary>
        public readonly RectTransform? rt = row.GetComponent<RectTransform>();

        private readonly Text?[] texts = new[] { "NameTx", "StatTx", "PlusTx" }.Select(n => row.Transform.Find(n)?.GameObject.GetComponent<Text>()).ToArray();

        /// <summary>Writes the three texts.</summary>
        public void Set(string name, string stat, string plus)
        {
            texts[0]?.Value = name;
            texts[1]?.Value = stat;
            texts[2]?.Value = plus;
        }
    }

    /// <summary>A cost row: its item kind, the amount needed and held, "HaveTx", "TargetTx" and the icon "Img".</summary>
    public sealed class CostStr(GameObject row)
    {
        /// <summary>The row object.</summary>
        public readonly GameObject obj = row;

        /// <summary>Its rectangle.</summary>
        public readonly RectTransform? rt = row.GetComponent<RectTransform>();

        /// <summary>The held text.</summary>
        public readonly Text? haveTx = row.Transform.Find("HaveTx")?.GameObject.GetComponent<Text>();

        /// <summary>The needed text.</summary>
        public readonly Text? targetTx = row.Transform.Find("TargetTx")?.GameObject.GetComponent<Text>();

        /// <summary>The item's icon.</summary>
        public readonly Image? img = row.Transform.Find("Img")?.GameObject.GetComponent<Image>();

        /// <summary>The item kind; <see cref="ConditionRowKind"/> for a tier condition.</summary>
        public int type;

        /// <summary>The amount needed.</summary>
        public int targetNum;

        /// <summary>The amount held.</summary>
        public int haveNum;
    }
}
