/*
 * Builds the Offer for each upgrade ladder of a world from the saved level, the number of levels,
 * the price list and a shared price multiplier. The methods extend DataHolder, so a card writes
 * data.WashProfitOffer(World), and each offer is put together by OfferOf. An Offer keeps the level
 * it was built with, so it must be asked for again after a purchase, as UpgradeCard does by
 * reading its property anew. Nothing here changes the save.
 */
namespace Zorvid.Game;

/// <summary>Pairs each saved level with its live balance table.</summary>
public static class Offers
{
    /// <summary>With a dealership, popularity brings only the first few models; the rest are sold there.</summary>
    private const int PopularityLevelsWithDealership = 6;
    /// <summary>
    /// Counted from zero. This world keeps its full number of models even with the dealership on.
    /// </summary>
    private const int WorldWithFullPopularity = 3;

    extension(DataHolder data)
    {
        // Only world 0 can use the easy table. Reading CapacityLive directly would miss that, and
        // prices and multiplier levels could then come from different tables.
        public Capacity CapacityTable(int world) => world == 0 && data.isEasyBalance() ? data.EasyCapacity : data.CapacityLive[world];

        public Offer WashProfitOffer(int world) =>
            data.OfferOf(data.settings.GetProfitLevel(world), data.ProfitLive[world].LevelsNum, data.ProfitLive[world].LvlUpPrices);

        public Offer WashSpeedOffer(int world)
        {
            var table = data.SpeedMultiplierLive[world];
            // The saved speed multiplier serves as the level on this ladder, not as a factor.
            return data.OfferOf(data.settings.GetSpeedMultiplier(world), table.LevelsNum, table.LvlUpPrices);
        }

        public Offer WashCapacityOffer(int world)
        {
            var table = data.CapacityTable(world);
            // MaxCapacity is used as a count of levels: with 12, the last saved level is 11.
            return data.OfferOf(data.settings.GetCapacityLevel(world), table.MaxCapacity, table.LvlUpPrices);
        }

        public Offer QueueOffer(int world)
        {
            var table = data.BoxBlockLive[world];
            // The level is looked up by the table's own index as well as by world, as it is for
            // car spawning and popularity.
            return data.OfferOf(data.settings.GetQueueLevel(table.index, world), table.QueueLevelsNum, table.QueueLvlUpPrices);
        }

        public Offer CarSpawnOffer(int world)
        {
            var table = data.BoxBlockLive[world];
            return data.OfferOf(data.settings.GetCarSpawnLevel(table.index, world), table.CarSpawnDelayLevelsNum, table.CarSpawnPrices);
        }

        public Offer PopularityOffer(int world)
        {
            var table = data.BoxBlockLive[world];
            int level = data.settings.GetModelsLevel(table.index, world);
            // The dealership limit shortens the ladder but not the price list: with 6 levels,
            // level 5 is the last and nothing more is sold.
            return data.OfferOf(level, data.GetMaxPopularityLvl(world), table.CarModelsPrices);
        }

        public Offer MallOffer(int world) =>
            data.OfferOf(data.settings.GetMallLevel(world), data.Mall[world].LevelsNum, data.Mall[world].LvlUpPrices);

        public Offer TyreShopOffer(int world) =>
            data.OfferOf(data.settings.GetTyreLevel(world), data.TyreShop[world].LevelsNum, data.TyreShop[world].LvlUpPrices);

        public Offer TruckProfitOffer(int world)
        {
            var table = data.TruckProfits[world];
            return data.OfferOf(data.settings.GetTruckProfitLevel(world), table.LevelsNum, table.LvlUpPrices);
        }

        public Offer TruckFrequencyOffer(int world)
        {
            var table = data.TruckUpgrades[world];
            // The same table holds two ladders: the GenSpeed members belong to frequency, the
            // plain ones to size.
            return data.OfferOf(data.settings.GetTruckSpawnLevel(world), table.GenSpeedLvlNum, table.GenSpeedLvlUpPrices);
        }

        public Offer TruckSizeOffer(int world)
        {
            var table = data.TruckUpgrades[world];
            return data.OfferOf(data.settings.GetTruckWashLevel(world), table.LevelsNum, table.LvlUpPrices);
        }

        private int GetMaxPopularityLvl(int world) => data.Config.Car_DealerShip() && world != WorldWithFullPopularity
            ? PopularityLevelsWithDealership
            : data.BoxBlockLive[world].CarModelsNum;

        // Prices go in as listed, and Offer.Price applies the multiplier when it is read, so the
        // tables stay unchanged.
        private Offer OfferOf(int level, int levels, float[] prices) => new(level, levels, prices, data.PriceMultiplier);
    }
}
