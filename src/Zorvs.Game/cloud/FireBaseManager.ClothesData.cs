namespace Zorvs;

public partial class FireBaseManager
{
    /// <summary>The clothes as the cloud save keeps them: levels, designs and the worn type.</summary>
    public sealed class ClothesData
    {
        public int clothesT0Level;
        public int clothesS0Design;
        public int clothesT1Level;
        public int clothesS1Design;
        public int clothesT2Level;
        public int clothesS2Design;
        public int nowClothesType;
    }
}
