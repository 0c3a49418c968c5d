/*
 * Steps through the sprites on a timer, by real or scaled time. OnUpdate waits for nextChange,
 * then Advance picks the sprite and sets the next moment; a list that does not repeat pauses
 * itself at its end.
 */
namespace Harborline.Game.UI.Effects;

/// <summary>Plays a list of sprites on its node's renderer. A repeating list skips its last sprite: end it with a spare.</summary>
public sealed class SpriteRendererAnimation : Component
{
    private SpriteRenderer? renderer;
    private int index;
    private double nextChange;
    private bool isPaused;

    public int Framerate { get; set; } = 20;
    public bool PlayOnStart { get; set; } = true;
    public bool Repeat { get; set; } = true;
    public bool IgnoreTimeScale { get; set; } = true;
    public bool HideWhenFinished { get; set; } = true;
    public IReadOnlyList<Sprite?> Frames { get; set; } = [];

    private double Now => IgnoreTimeScale ? Clock.RealTime : Clock.Time;

    public void Play() => (index, isPaused) = (0, false);

    public void Reset() => index = 0;

    public void Pause() => isPaused = true;

    public void Resume() => isPaused = false;

    protected override void OnStart()
    {
        renderer = Node.Get<SpriteRenderer>();
        // At a rate of 0 the quotient would be infinite, and no later change of rate could get
        // past it.
        if (Framerate > 0)
            nextChange = Now + 1.0 / Framerate;
        isPaused = !PlayOnStart;
    }

    protected override void OnUpdate()
    {
        if (isPaused)
        {
            if (HideWhenFinished)
                renderer?.Enabled = false;
        }
        else if (Framerate != 0 && Frames.Count > 0 && Now > nextChange)
        {
            Advance();
        }
    }

    private void Advance()
    {
        var last = Frames.Count - 1;
        // With 4 sprites, a repeating list shows 1, 2, 0, 1 and so on, as reaching 3 wraps to 0 at
        // once. Without Repeat it shows 1, 2, 3 and pauses.
        index = Math.Min(Framerate > 0 ? index + 1 : index, last);
        if (index == last)
            (index, isPaused) = Repeat ? (0, false) : (last, true);
        // Counted from now, so a slow frame delays the animation rather than skipping sprites.
        nextChange = Now + Math.Abs(1.0 / Framerate);
        if (renderer is null)
        {
            Log.Warning("SpriteRenderer not found for SpriteRendererAnimation");
            return;
        }

        renderer.Enabled = true;
        renderer.Sprite = Frames[index];
    }
}
