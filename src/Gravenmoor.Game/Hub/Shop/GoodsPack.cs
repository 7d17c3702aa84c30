namespace Gravenmoor.Game.Hub;

/// <summary>Silver, opals or runes for crystals.</summary>
public class GoodsPack : LocalPack
{
    public float crystals;

    /// <summary>What it gives, if that never changes.</summary>
    public Reward? gives;

    /// <summary>Otherwise it gives silver: an amount for each number of open gates, from one.</summary>
    public List<float> silverByGates = [];

    protected Reward Goods =>
        gives ?? new Reward { silver = silverByGates[Math.Clamp(OpenGates, 1, silverByGates.Count) - 1] };

    private static int OpenGates => MainData.Instance.gates.Count(gate => gate.isUnlock);

    public override void Show()
    {
        var goods = Goods;
        packStat.Text = $"{goods.silver + goods.runes + goods.purpleOpal + goods.redOpal}";
        ShowPrice(crystals);
    }

    protected override void Sell()
    {
        if (Till.TakeCrystals(crystals))
        {
            Goods.Pay();
        }
    }
}
