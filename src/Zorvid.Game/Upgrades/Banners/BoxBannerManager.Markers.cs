namespace Zorvid.Game;

// What the map shows of the purchases that are possible. Most of this runs at every payout.
public sealed partial class BoxBannerManager
{
    private const int SecondFloorCapacity = 9;
    private const int ThirdFloorCapacity = 15;

    /// <summary>The arrow over each world's wash.</summary>
    public Node[] WashAvaliableUpgradeEffects = new Node[PerWorld.Count];

    /// <summary>The lit and the dull material of the road box and the building placeholders.</summary>
    public Material ActiveBox = null!, InactiveBox = null!;

    private Vector3 FirstFloorUpgrEffect, SecondFloorUpgradeEffect, ThirdFloorUpgradeEffect;

    /// <summary>Draws the road box of the world on screen.</summary>
    private MeshRenderer tumbRen => PyramydMap[World].Node.Get<MeshRenderer>();

    /// <summary>The build bubble, the two placeholders and the road box of the world on screen.</summary>
    public void CheckBuyable()
    {
        // These go by the unlock levels as the tables hold them, without the discount that the banner gives.
        bool mallInReach = CanPayFirst(data.Mall[World].LvlUpPrices) && HasReached(data.Mall[World].LevelToUnlock);
        bool tyreInReach = CanPayFirst(data.TyreShop[World].LvlUpPrices) && HasReached(data.TyreShop[World].NeededLevel);
        // A tyre shop that is switched off cannot be bought, so a bubble for it would never go out.
        bool canBuild = (mallInReach && MallLevel <= 0) || (tyreInReach && TyreShopLevel <= 0 && data.TyreShopActive());
        BuildBubbleImage.SetActive(canBuild && data.Config.Navigation_bubbles());

        Light(washes.GetCurrentShop().PyramydRen, mallInReach);
        Light(washes.GetCurrentTyreShop().PyramydRen, tyreInReach);
        Light(tumbRen, CanBuy(data.QueueOffer(World)) || CanBuy(data.CarSpawnOffer(World)) || CanBuy(data.PopularityOffer(World)));
    }

    /// <summary>The placeholders of the world on screen, and the arrows over every world's mall and tyre shop.</summary>
    public void CheckBuyableFac()
    {
        if (!data.MallUnlockedStart() && MallLevel == 0)
            ShowPlaceholder(washes.GetCurrentShop());
        if (TyreShopLevel == 0)
            ShowPlaceholder(washes.GetCurrentTyreShop());

        for (int world = 0; world < PerWorld.Count; world++)
        {
            var (mall, tyreShop) = (data.MallOffer(world), data.TyreShopOffer(world));
            Malls[world].UpgradeEffect.SetActive(CanBuy(mall) && IsMallUnlocked(world) && (mall.Level > 0 || data.MallUnlockedStart()));
            Tyres[world].UpgradeEffect.SetActive(CanBuy(tyreShop) && HasReached(tyreOpenLevels[world]) && tyreShop.Level > 0);
        }
    }

    public void CheckMapFac() => CheckBuyableFac();

    /// <summary>The arrow over every world's wash, which rises with the building.</summary>
    public void CheckBuyableWash()
    {
        for (int world = 0; world < PerWorld.Count; world++)
        {
            var capacity = data.WashCapacityOffer(world);
            var arrow = WashAvaliableUpgradeEffects[world];
            arrow.SetActive(CanBuy(data.WashSpeedOffer(world)) || CanBuy(data.WashProfitOffer(world)) || CanBuy(capacity));
            if (!arrow.ActiveSelf)
                continue;
            arrow.LocalPosition = capacity.Level switch
            {
                < SecondFloorCapacity => FirstFloorUpgrEffect,
                < ThirdFloorCapacity => SecondFloorUpgradeEffect,
                _ => ThirdFloorUpgradeEffect,
            };
        }
    }

    /// <summary>The arrow over the truck wash on screen, once that is built.</summary>
    public void CheckBuyableTruckWash()
    {
        if (!settings.truckWashOpened[World])
            return;
        washes.GetTruckWash(World).UpgradeArrowsEffect.SetActive(
            CanBuy(data.TruckProfitOffer(World)) || CanBuy(data.TruckSizeOffer(World)) || CanBuy(data.TruckFrequencyOffer(World)));
    }

    /// <summary>The road box stands only while it has something left to sell.</summary>
    public void CheckUpgradeability() => PyramydMap[World].Node.SetActive(
        !data.QueueOffer(World).IsLast || !data.CarSpawnOffer(World).IsLast || !data.PopularityOffer(World).IsLast);

    private void MeasureArrowHeights()
    {
        FirstFloorUpgrEffect = WashAvaliableUpgradeEffects[2].LocalPosition;
        SecondFloorUpgradeEffect = FirstFloorUpgrEffect + new Vector3(0, -15.1f, 0);
        ThirdFloorUpgradeEffect = FirstFloorUpgrEffect + new Vector3(0, -27.6f, 15.1f);
    }

    private bool CanBuy(Offer offer) => offer.IsAffordable(settings.money);

    private bool CanPayFirst(float[] prices) => settings.money >= prices[0] * tolvaMult;

    private void ShowPlaceholder(Facility facility)
    {
        if (facility.Pyramyd.ActiveSelf)
            return;
        facility.Pyramyd.SetActive(true);
        CheckBuyable();
    }

    private void Light(MeshRenderer marker, bool lit)
    {
        var material = lit ? ActiveBox : InactiveBox;
        if (marker.Node.ActiveSelf && marker.SharedMaterial != material)
            marker.SetMaterial(material);
    }
}
