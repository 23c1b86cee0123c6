using System.Runtime.InteropServices;
using SkiaSharp;

namespace Brinelle.Engine.Canvas;

public sealed partial class CanvasParticles
{
    /// <summary>A flipping particle never turns fully edge-on, where it would blink out.</summary>
    private const float ThinnestFlip = 0.15f;

    private readonly List<Mote> _motes = [];

    /// <summary>Its own dice, so that decoration never changes what the game's next roll will be.</summary>
    private static readonly SeededRandom Dice = new(1);

    private float _birthsOwed;
    private bool _hasPlayed;

    /// <summary>Whether new particles are still being born; false after a burst alone.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>How many particles are alive now.</summary>
    public int ParticleCount => _motes.Count;

    /// <summary>On an inactive object the particles wait, unseen, until it is activated.</summary>
    public void Play()
    {
        _hasPlayed = true;
        IsEmitting = Rate > 0;
        for (var i = 0; i < Burst; i++)
            Emit();
    }

    /// <summary>Living particles finish their flight.</summary>
    public void Stop() => IsEmitting = false;

    /// <summary>Stops, and removes the living particles too.</summary>
    public void Clear()
    {
        Stop();
        _motes.Clear();
    }

    /// <inheritdoc/>
    public override void Paint(SKCanvas canvas, SKRect box, Color tint)
    {
        var area = Rect.Area;
        Vector2? target = Attractor.Exists() ? Owner.ToLocalPoint(Attractor.Owner.Position).XY : null;
        foreach (ref var mote in CollectionsMarshal.AsSpan(_motes))
        {
            var place = PlaceOf(mote, target);
            canvas.Save();
            canvas.Translate(place.X - area.X, area.YMax - place.Y);
            PaintMote(canvas, mote, Color * tint);
            canvas.Restore();
        }
    }

    /// <inheritdoc/>
    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    /// <summary>Moves the particles in real time, so they fly on while the game is paused, and gives birth at the rate.</summary>
    protected override void OnFrame()
    {
        Advance(Time.RealDelta);
        for (_birthsOwed += IsEmitting ? Rate * Time.RealDelta : 0; _birthsOwed >= 1; _birthsOwed--)
            Emit();

        if (RemovesItself && _hasPlayed && !IsEmitting && _motes.Count == 0)
            Owner.Destroy();
    }

    private static float Roll(Spread spread) => spread.At(Dice.NextFloat());

    private void Emit()
    {
        if (Sprites.Count == 0)
            return;

        var (sin, cos) = MathF.SinCos(Roll(Heading) * Maths.DegreesToRadians);
        _motes.Add(new Mote
        {
            Sprite = Sprites[Dice.Next(0, Sprites.Count)],
            Color = Colors.Count > 0 ? Colors[Dice.Next(0, Colors.Count)] : Color.White,
            Position = Rect.Area.Min + Rect.Area.Size * new Vector2(Dice.NextFloat(), Dice.NextFloat()),
            Velocity = new Vector2(cos, sin) * Roll(Speed),
            Lifetime = Roll(Lifetime),
            Size = Roll(Size),
            Spin = Roll(Spin),
            Flip = Roll(Flip),
        });
    }

    private void Advance(float seconds)
    {
        var slowing = MathF.Exp(-Drag * seconds);
        for (var i = _motes.Count - 1; i >= 0; i--)
        {
            ref var mote = ref CollectionsMarshal.AsSpan(_motes)[i];
            mote.Age += seconds;
            mote.Velocity = (mote.Velocity + Acceleration * seconds) * slowing;
            mote.Position += mote.Velocity * seconds;
            if (mote.Age >= mote.Lifetime)
                _motes.RemoveAt(i);
        }
    }

    private Vector2 PlaceOf(in Mote mote, Vector2? target) => target is { } goal
        ? Vector2.Lerp(mote.Position, goal, Ease.InOutQuad.Apply(Maths.InverseLerp(DriftShare, 1, mote.Progress)))
        : mote.Position;

    private void PaintMote(SKCanvas canvas, in Mote mote, Color tint)
    {
        var scale = SizeOverLife?.Evaluate(mote.Progress) ?? 1;
        var width = MathF.Max(ThinnestFlip, MathF.Abs(MathF.Cos(mote.Flip * mote.Age * MathF.Tau)));
        var opacity = FadeOut > 0 ? Maths.Clamp01((1 - mote.Progress) / FadeOut) : 1;
        var box = mote.Sprite.FitInto(SKRect.Create(-mote.Size / 2, -mote.Size / 2, mote.Size, mote.Size));
        var ink = mote.Color * tint;
        canvas.RotateDegrees(mote.Spin * mote.Age);
        canvas.Scale(scale * width, scale);
        mote.Sprite.Draw(canvas, box, ink.WithAlpha(ink.A * opacity).ToSkia());
    }

    private struct Mote
    {
        public Picture Sprite;
        public Color Color;
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Spin;
        public float Flip;

        public readonly float Progress => Age / Lifetime;
    }
}
