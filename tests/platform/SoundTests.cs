/*
 * Listens to what the mixer makes of the engine's voices, sample by sample, without a sound
 * device. Each test changes the source or the pause, then calls Listen, which runs frames and
 * mixes a buffer after each. The mixer lives as long as the test, so its state carries over from
 * one Listen to the next.
 */
namespace StockStill.Tests;

public sealed class SoundTests : IDisposable
{
    /// <summary>
    /// Half a second at a constant level, so a jump in the output cannot come from the clip itself.
    /// </summary>
    private static readonly AudioClip Steady = new([.. Enumerable.Repeat(0.5f, AudioClip.SampleRate / 2)]);

    private readonly WindowlessHost host = new();
    private readonly AudioSource source = new() { Clip = Steady, FullVolumeDistance = 10 };
    private readonly Mixer mixer = new();

    public SoundTests() => host.Show(new SceneObject().With(source));

    public void Dispose() => host.Dispose();

    [Fact]
    public void Sounds_started_under_the_pause_are_silent_and_do_not_pile_up()
    {
        host.Engine.Sound.Paused = true;
        source.PlayOneShot(Steady);
        Assert.Equal(0, Listen(0.6f).Max());

        host.Engine.Sound.Paused = false;
        Assert.Equal(0, Listen(0.1f).Max());
    }

    [Fact]
    public void A_loop_carries_on_fades_with_distance_and_stops_without_a_click()
    {
        source.Play();
        // 1.2 seconds outlasts two passes of the clip, so sound at the end means that it looped.
        var near = Listen(1.2f)[^1];
        source.SceneObject.At(0, 0, 30);
        Assert.InRange(Listen(0.1f)[^1], 0.01, near / 5);

        source.SceneObject.At(0, 0);
        var samples = Listen(0.1f);
        source.Stop();
        samples.AddRange(Listen(0.1f));
        Assert.Equal(0, samples[^1]);
        Assert.True(samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.01);
    }

    [Fact]
    public void A_volley_does_not_clip_and_a_higher_pitch_is_over_sooner()
    {
        source.Pitch = 2;
        for (var i = 0; i < 20; i++)
            source.PlayOneShot(Steady);

        var samples = Listen(0.5f);
        // Twenty voices at 0.5 would add up to 10, yet the peak must stay below full scale.
        Assert.InRange(samples.Max(), 0.9, 0.99);
        Assert.Equal(0.25, (double)samples.Count(sample => sample > 0) / AudioClip.SampleRate, 0.01);
    }

    private List<float> Listen(float seconds)
    {
        // Each buffer holds a sixtieth of a second, so the length heard matches the seconds only
        // at 60 frames a second.
        var (heard, frame) = (new List<float>(), new float[AudioClip.SampleRate / 60]);
        host.AfterFrame = () =>
        {
            mixer.Follow(host.Engine.Sound.Voices);
            mixer.Mix(frame);
            heard.AddRange(frame);
        };
        host.Wait(seconds);
        return heard;
    }
}
