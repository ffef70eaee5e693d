/*
 * Sets up the bonus feature in a fixed order. AddBonuses comes first, because BonusColumn then
 * reads the bonuses from the controller and fills in their buttons and timers. The confirmations
 * are wired to the controller itself, while FlyBonus is passed straight to its pop-up.
 */
namespace Zorvid.Content;

/// <summary>Makes the five bonuses and the planes with their tuning, and all of the interface that belongs to them.</summary>
public static class BonusScreens
{
    private const float OlderBonusSeconds = 60;

    public static void Build(SceneParts parts)
    {
        // The label layer is the lowest of the canvas, which is what keeps the effects under the
        // rest of the interface.
        var effects = parts.LabelLayer.AddStretched("Bonus effects");
        AddBonuses(parts.Bonuses, parts.Managers, effects);
        BonusColumn.Build(parts);
        BonusPopUps.AddConfirmations(parts);

        var sky = parts.Managers.Add(new FlyBonus
        {
            touchAnimTime = 0.8f,
            planeSpeed = 17,
            camPosLocalZMax = 330,
            planeTemplates = Planes.Templates(),
        });
        BonusPopUps.AddPlaneOffer(parts, sky);
    }

    /// <summary>
    /// The bonuses live on the always active managers node, apart from the nodes that show them, so
    /// hiding a button or a timer does not switch off its bonus.
    /// </summary>
    private static void AddBonuses(BonusController bonuses, Node holder, RectNode effects)
    {
        bonuses.dirtBonus = holder.Add(new DirtBonus { analyticName = "Lightning", ps = BonusEffects.Storm(effects) });

        // The percentages for cars are multiplied by the configuration's speed factor, 2.5 unless it says otherwise.
        bonuses.speedBoost = holder.Add(new SpeedBoost
        {
            analyticName = "Formula1",
            analyticNameOld = "SpeedBoost",
            carSpeedBoostPercent = 40,
            oldCarBoostPercent = 30,
            oldWashBoostPercent = 50,
            ps = BonusEffects.Speed(effects),
        });
        bonuses.doubleMoney = holder.Add(new DoubleMoney
        {
            analyticName = "x2money",
            _1LevelTime = 5,
            _2LevelTime = 15,
            _3LevelTime = 60,
            ps = BonusEffects.Money(effects),
        });
        // A second call to Money gives this bonus an emitter of its own, so it shares none with
        // doubleMoney.
        bonuses.moneyOld = holder.Add(
            new DoubleMoney_old { analyticName = "DoubleMoney", activeTime = OlderBonusSeconds, ps = BonusEffects.Money(effects) });
        bonuses.xpOld = holder.Add(
            new DoubleXp_old { analyticName = "DoubleXp", activeTime = OlderBonusSeconds, ps = BonusEffects.Experience(effects) });
    }
}
