using LevelForge.Core;
using LevelForge.Scene;

namespace LevelForge.Themes;

/// <summary>
/// Outer space: one of six ground plans (a moon base, a station in orbit, an asteroid field, an alien world,
/// a launch site, a ringed giant seen from a small moon) under one of five skies, lit from one side, then
/// dealt the plan's own mix of planets, moons, craft, machines, astronauts, aliens and strange plants.
/// </summary>
public sealed class SpaceTheme : ITheme
{
    public string Name => "space";

    public SceneDescription Build(Rng rng, int level)
    {
        var scene = new SceneDescription(Name);
        var kit = new ThemeKit(scene, rng);
        var r = rng.Fork("layout");
        var ground = GroundPlans.For<SpaceGround>(level);
        var sky = SpaceSky.Pick(r.Fork("sky"));
        var site = SpaceGrounds.Lay(kit, ground, sky, r.Fork("site"));
        SpaceLife.Populate(kit, site, r.Fork("life"), level);
        return scene;
    }
}
