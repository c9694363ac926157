namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>The altar as the cloud save keeps it ("altarDatas"); the members in the order they are written.</summary>
    public sealed class AltarData
    {
        public int altarLevel;
        public int amountGetAltarMaterial;
        public int amountUseAltarMaterial;
    }

    /// <summary>One altar material as the cloud save keeps it ("altarMatDatas").</summary>
    public sealed class AltarMatData
    {
        public int altarMaterialsLevel;
        public int haveAltarMaterial;
        public int accumAltarMaterial;
    }
}
