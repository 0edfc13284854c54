using LevelForge.Core;
using LevelForge.Scene;

namespace LevelForge.Themes;

/// <summary>
/// Under the sea: one of six ground plans (a lagoon, a kelp forest, a shipwreck, a grotto, a coral garden,
/// a wall over the deep) at one of five times of day, then dealt the plan's own mix of corals, shells,
/// creatures, cargo and swimmers.
/// </summary>
public sealed class ReefTheme : ITheme
{
    public string Name => "reef";

    public SceneDescription Build(Rng rng, int level)
    {
        var scene = new SceneDescription(Name);
        var kit = new ThemeKit(scene, rng);
        var r = rng.Fork("layout");
        var ground = GroundPlans.For<ReefGround>(level);
        var water = ReefWater.Pick(r.Fork("time"));
        water = ground switch
        {
            ReefGround.KelpForest => water.Through(Col.Hex("#3E8E5A"), 0.35f),
            ReefGround.Grotto => water.Through(Col.Hex("#0E3A4A"), 0.4f),
            ReefGround.DropOff => water.Through(Col.Hex("#0B3C8C"), 0.3f),
            _ => water,
        };
        var site = ReefGrounds.Lay(kit, ground, water, r.Fork("site"));
        ReefLife.Populate(kit, site, r.Fork("life"), level);
        return scene;
    }
}
