namespace Lanternfall.Game.Battle;

// A template for each picture under monsters/, with the picture's key. Every measure comes from the picture.
public sealed partial class Enemy
{
    /// <summary>Pictures at least this many units high are elites, and bosses.</summary>
    private const float EliteHeight = 1.5f, BossHeight = 2.4f;

    /// <summary>How white a hit turns an elite and a boss at most.</summary>
    private const float EliteFlash = 0.7f, BossFlash = 0.45f;

    /// <summary>A little smaller than drawn, so that a crowd leaves room to read the field.</summary>
    private const float FigureScale = 0.85f;

    private static readonly string[] Pictures =
    [
        "slime", "mushroom", "bat", "boar", "mushroom-guard", "old-stump", "moth-queen",
        "toad", "wisp", "snail", "puffbird", "toad-chief", "catfish", "umbrella-ghost",
        "scorpion", "cactus", "mummy", "scarab", "scorpion-knight", "sandworm", "stone-lion",
        "snowball", "wolf", "icicle", "owl", "wolf-alpha", "yeti", "ice-serpent",
        "dead-lantern", "armour", "eye", "spider", "armour-captain", "puppeteer", "night-king",
    ];

    [TemplateSet]
    private static IEnumerable<Template> All() =>
        Pictures.Select(name => $"monsters/{name}")
            .Select(key => new Template(key, () => Template.Build<Enemy>(enemy => enemy.Dress(key))));

    private Node Dress(string key)
    {
        var steps = Assets.Get<AnimationSet>(key)!;
        var picture = steps.Front[0];
        var width = picture.Size.X / DrawList.PixelsPerUnit;
        var height = picture.Size.Y * (1 - picture.Pivot.Y) / DrawList.PixelsPerUnit;

        // The larger it is, the heavier its tread.
        var stride = 0.3f + 0.2f * height;
        sprite = Stage.Sprite();
        sprite.Sprite = picture;
        anim = new()
        {
            animator = new Animator()
            .State(EnemyAnim.FrontState, steps.Walk(sprite, back: false, stride))
            .State(EnemyAnim.BackState, steps.Walk(sprite, back: true, stride))
        };
        look = new(sprite)
        {
            Enabled = false,
            FlashStrength = height < EliteHeight ? 1 : height < BossHeight ? EliteFlash : BossFlash,
        };
        agent = new() { Radius = Math.Clamp(0.32f * FigureScale * width, 0.3f, 0.9f) };
        colliderBox = new()
        {
            colliderLayerEnum = ColliderLayerEnum.Enemy,
            size = FigureScale * new Vector2(0.62f * width, 0.72f * height),
            offset = new(0, FigureScale * 0.4f * height),
        };
        shadowGo = Footing(width, height);
        // Shots are aimed from foot to foot, so they must leave no higher than the hero stands.
        firePosTransform = new Node("FirePoint").At(0, MathF.Min(0.42f * height, 0.6f));
        frozenTransform = new Node("Centre").At(0, 0.42f * height).Scaled(MathF.Max(0.9f * width, height));
        var enemy = new Node().Scaled(FigureScale)
            .With(colliderBox).With(agent).With(anim.animator).With(anim).With(look)
            .Holding(shadowGo, sprite, frozenTransform, firePosTransform);
        // One this large in front of the hero would hide him.
        if (height >= EliteHeight) enemy.Add(new CoverFade(sprite));
        return enemy;
    }

    /// <summary>Its shadow. Elites and bosses also stand in a ring, which shows their rank in a crowd.</summary>
    private static Node Footing(float width, float height)
    {
        var shadow = Stage.Sprite("effects/actors/shadow").InLayer(SortingLayer.Floor, -1).Scaled(0.75f * width);
        if (height < EliteHeight) return shadow.Node;
        var ring = Stage.Sprite(height < BossHeight ? "effects/actors/elite-ring" : "effects/actors/boss-ring")
            .InLayer(SortingLayer.Floor);
        return shadow.Node.Holding(ring.Animated(AnimationClip.Loop(1.2f).Pulse(0.05f, 0.75f)));
    }
}
