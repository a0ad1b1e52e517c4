/*
 * Builds the effects' templates. All passes Build a function that fills a root node; Build wraps
 * it in a template, takes the effect out of that template and hands it back with the template
 * attached.
 */
namespace Tessmoor;

/// <summary>The templates of the four effects.</summary>
static class TileEffectLayout
{
    public static TileEffect[] All()
    {
        // Made once, outside the functions below, so effects built from one template share the
        // same particle.
        var (crateBreak, iceHit, linkPickUp) = (TileParticles.CrateBreak(), TileParticles.IceHit(), TileParticles.LinkPickUp());
        return
        [
            Build("Unknown", _ => new UnknownTileEffect { UnknownSprite = Sprite.Load("tiles/unknown") }),
            Build("Crate", _ => new CrateTileEffect { CrateTileSprite = Sprite.Load("tiles/crate"), CrateParticle = crateBreak }),
            Build("Ice", root => new IceTileEffect
            {
                IceSpriteView = root.AddTileArt("tiles/ice-1"),
                StageSprites = [Sprite.Load("tiles/ice-1"), Sprite.Load("tiles/ice-2"), Sprite.Load("tiles/ice-3")],
                HitParticle = iceHit,
            }),
            Build("Link", root => new LinkedTileEffect
            {
                LinkSpriteView = root.AddChild("Chain").Scaled(1.2f).AddTileArt("tiles/link", height: 0),
                PickUpParticle = linkPickUp,
            }),
        ];
    }

    static TileEffect Build(string name, Func<Node, TileEffect> layout)
    {
        var template = new Template(name, root => root.Add(layout(root)));
        var effect = template.Peek<TileEffect>()!;
        // The link lets a holder of this effect, who knows only its type, get at the template it
        // came from.
        effect.Template = template;
        return effect;
    }
}
