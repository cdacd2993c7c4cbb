namespace Pomvar;

// A burst throws from the middle of its object when it is played, and draws in the order of the tree.
public static partial class Ui
{
    private static readonly Color[] partyColors = [Theme.GoldTop, Theme.Red, Theme.Blue, Theme.Success, Theme.Violet, Color.White];

    /// <summary>A fountain of coins.</summary>
    public static ParticleEmitter CoinBurst(int count = 30) => new()
    {
        Sprite = Art.Coin,
        Burst = count,
        Direction = (50, 130),
        Speed = (600, 1500),
        Gravity = 2400,
        Lifetime = (1, 1.5f),
        Size = (52, 88),
        Spin = (-180, 180),
        Tumble = (-260, 260),
    };

    /// <summary>A fountain of banknotes, which flutter down.</summary>
    public static ParticleEmitter CashBurst(int count = 24) => CoinBurst(count).Configure(static notes =>
        (notes.Sprite, notes.Size, notes.Gravity, notes.Drag, notes.Lifetime) = (Art.Cash, (96, 150), 1100, 1.4f, (1.4f, 2)));

    public static ParticleEmitter ConfettiBurst(int count = 80) => new()
    {
        Sprite = Art.Confetti,
        Colors = partyColors,
        Burst = count,
        Direction = (15, 165),
        Speed = (400, 2000),
        Gravity = 900,
        Drag = 2.6f,
        Lifetime = (1.6f, 2.6f),
        Size = (28, 46),
        StartRotation = (0, 360),
        Spin = (-300, 300),
        Tumble = (-420, 420),
    };

    /// <summary>Confetti that falls from the top of its parent for as long as it is switched on.</summary>
    public static ParticleEmitter ConfettiRain() => ConfettiBurst(0).Sized(0).Pin(Anchor.Top, 0, Theme.Gap).Configure(static rain =>
    {
        (rain.PlaysOnEnable, rain.Loops, rain.Rate, rain.Area) = (true, true, 20, new(Viewport.Width, 0));
        (rain.Direction, rain.Speed, rain.Lifetime) = ((230, 310), (200, 600), (3, 4.5f));
    });

    public static ParticleEmitter SparkleBurst(int count = 28) => new()
    {
        Sprite = Art.Sparkle,
        Colors = [Theme.GoldTop, Color.White],
        Burst = count,
        Speed = (400, 1300),
        Drag = 3,
        Size = (32, 76),
        EndScale = 0.3f,
        Spin = (-120, 120),
    };

    /// <summary>One flash of golden rays that spreads and fades.</summary>
    public static ParticleEmitter RayBurst(float size = 900) => new()
    {
        Sprite = Art.Rays,
        Colors = [Theme.GoldTop.WithAlpha(0.7f)],
        Additive = true,
        Burst = 1,
        Speed = 0,
        Lifetime = 0.9f,
        Size = size / 2,
        EndScale = 2,
        FadeOut = 0.6f,
        Spin = 40,
    };

    /// <summary>Sparkles that come and go in an area for as long as it is switched on, a layer paced as slow motion is.</summary>
    public static ParticleEmitter Twinkles(float width, float height) => SparkleBurst(0).Configure(stars =>
        (stars.PlaysOnEnable, stars.Loops, stars.Rate, stars.Area, stars.Speed) = (true, true, 7, new(width, height), (0, 40)))
        .Having(new Layer { Paced = Theme.AmbientPicturesPerSecond });

    /// <summary>Coins that scatter, and then fly into a counter's icon when there is one.</summary>
    public static RewardParticlesFX RewardCoins(Node? target = null)
    {
        var coins = CoinBurst(0);
        if (target is not null)
        {
            (coins.Target, coins.Direction, coins.Speed, coins.Gravity, coins.Drag) = (target, (0, 360), (300, 1100), 0, 3);
            (coins.Lifetime, coins.EndScale) = ((0.8f, 1.6f), 0.7f);
        }

        return coins.Having(new OverlayParticleSystem { Use3dRotation = true }).Object.Add(new RewardParticlesFX(coins));
    }

    /// <summary>A ring that keeps spreading from its parent's edge, given that edge's radius: for a pill, half its height.</summary>
    public static PulseEffect Pulse(Color color, float radius, float reach = 28) =>
        new Picture(Art.PulseRing(radius)) { Color = color, Fit = PictureFit.Sliced }.Fill().Object.Add(new PulseEffect
        {
            AnimationTime = 1.2f,
            TargetSizeTransformValue = 2 * reach,
            TargetPixelPerUnits = radius / (radius + reach),
        });

    /// <summary>Lets a placed decoration bob up and down, at a pace of its own.</summary>
    public static T Bobbing<T>(this T node, float amplitude = 14)
        where T : Node
    {
        node.Get<Picture>()?.Glides = true;
        return node.Having(new Wave { Amplitude = amplitude, RandomStart = true });
    }
}
