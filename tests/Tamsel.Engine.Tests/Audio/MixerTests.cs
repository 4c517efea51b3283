/*
 * Checks what audio sources do over time and what the mixer makes of them. Play only runs frames,
 * as on a machine without sound, while Listen also renders a frame's worth of samples after each
 * and gathers the left channel in _left. Most clips come from Clip, which computes the samples
 * from a formula and waits until they are loaded, so a test can read levels and positions straight
 * from the output.
 */
namespace Tamsel.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    private const int FramesPerStep = Mixer.SampleRate / 60;

    private readonly float[] _buffer = new float[FramesPerStep * 2];
    private readonly List<float> _left = [];

    [Fact]
    public void Without_a_device_sources_keep_real_time_and_no_samples_are_made()
    {
        var clip = new AudioClip("never made", Mixer.SampleRate, 1, () => throw new InvalidOperationException());
        var (once, delayed, looping) = (Source(clip), Source(clip), Source(clip));
        var starts = new List<double>();
        Mixer.ClipStarted += _ => starts.Add(Clock.RealTime);
        Mixer.Preload(clip);
        Clock.TimeScale = 0;
        looping.Loop = true;
        once.Play();
        looping.Play();
        // Only unsuspended time counts towards the delay, while RealTime runs on: 3 s suspended
        // and 0.5 s of delay give a start at 3.5. A time scale of zero holds nothing up.
        delayed.PlayDelayed(0.5f);

        Clock.IsSuspended = true;
        Play(3);
        Clock.IsSuspended = false;
        Play(0.9f);
        Assert.True(once.IsPlaying);
        Assert.Equal(3.5, starts[2], tolerance: 0.02);

        // At 1.1 s the one-second clip is over. The delayed one began at 0.5 s and runs until 1.5
        // s.
        Play(0.2f);
        Assert.Equal((false, true, true), (once.IsPlaying, delayed.IsPlaying, looping.IsPlaying));

        Play(0.5f);
        Assert.Equal((false, true), (delayed.IsPlaying, looping.IsPlaying));

        looping.Owner.SetActive(false);
        Assert.False(looping.IsPlaying);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("destroy")]
    [InlineData("volume")]
    [InlineData("suspend")]
    [InlineData("minimise")]
    public void A_loop_starts_and_falls_silent_without_a_click(string how)
    {
        var source = Source(Clip(0.05f, _ => 0.5f));
        source.Loop = true;
        source.Play();
        Listen(0.3f);
        Assert.Equal(0.5f, _left[^1], tolerance: 0.001f);

        Action silence = how switch
        {
            "stop" => source.Stop,
            "destroy" => source.Owner.Destroy,
            "volume" => () => source.Volume = 0,
            "suspend" => () => Clock.IsSuspended = true,
            _ => () => Runtime.SetForeground(false),
        };
        silence();
        Listen(0.2f);

        Assert.Equal(0, _left[^1]);
        // This covers the start and the loop's seams too. A jump from 0.5 to 0 would click, so the
        // change has to be spread over at least 100 samples.
        Assert.InRange(_left.Zip(_left.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.005f);
    }

    [Fact]
    public void A_suspended_clip_goes_on_from_where_it_was()
    {
        // The level rises by 0.5 a second and so tells the position: 0.1 s more must add 0.05,
        // however long the pause was.
        Source(Clip(1, seconds => seconds / 2)).Play();
        Listen(0.5f);
        float before = _left[^1];

        Clock.IsSuspended = true;
        Listen(2);
        Clock.IsSuspended = false;
        Listen(0.1f);

        Assert.Equal(before + 0.05f, _left[^1], tolerance: 0.01f);
    }

    [Fact]
    public void A_clip_that_is_slow_to_make_holds_up_nothing_and_then_plays_from_its_beginning()
    {
        using var mayFinish = new ManualResetEventSlim();
        var slow = new AudioClip("slow", FramesPerStep, 1, () =>
        {
            // The time limit keeps a failing test from hanging here for good.
            mayFinish.Wait(TimeSpan.FromSeconds(10));
            return [.. Enumerable.Repeat<short>(10000, FramesPerStep)];
        });
        Listen(0.1f);
        Source(slow).Play();
        Listen(0.5f);
        Assert.All(_left, sample => Assert.Equal(0, sample));

        mayFinish.Set();
        Made(slow);
        Listen(0.1f);
        // The clip is one step long and was asked for half a second ago. Had its time run on
        // meanwhile, nothing would be left to hear; a full count shows that no sample was skipped.
        Assert.Equal(FramesPerStep, _left.Count(sample => sample != 0));
    }

    [Fact]
    public void Copies_that_start_together_are_no_louder_than_one_but_later_ones_add_up()
    {
        var clip = Clip(1, _ => 0.1f);
        var source = Source(clip);
        // All five start within one frame and count as one. The copy after the next Listen starts
        // later and adds its own 0.1.
        for (int i = 0; i < 5; i++)
            source.PlayOneShot(clip);

        Listen(0.1f);
        Assert.Equal(0.1f, _left[^1], tolerance: 0.001f);

        source.PlayOneShot(clip);
        Listen(0.1f);
        Assert.Equal(0.2f, _left[^1], tolerance: 0.001f);
    }

    [Fact]
    public void A_crowded_mix_never_clips_recovers_afterwards_and_allocates_nothing()
    {
        Source(Clip(3, _ => 0.2f)).Play();
        // Every cosine starts at 1, so the sum begins near 40. Clip computes its samples at once,
        // before the captured i moves on.
        for (int i = 0; i < 40; i++)
            Source(Clip(0.5f, seconds => MathF.Cos(seconds * (700 + 90 * i)))).Play();

        Listen(0.2f);
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        // Listen would allocate through its list and query, so the step and the render are called
        // directly.
        Step();
        Mixer.Render(_buffer);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        Listen(2);
        Assert.InRange(_left.Max(MathF.Abs), 0.8f, 0.95f);
        // The tones ended after 0.5 s, and the quiet clip of 3 s must be back at its own level.
        Assert.Equal(0.2f, _left[^1], tolerance: 0.001f);
    }

    private static AudioSource Source(AudioClip clip) => Scenes.Root.AddChild("Source").Add(new AudioSource { Clip = clip });

    private static AudioClip Clip(float seconds, Func<float, float> valueAt)
    {
        short[] samples =
        [
            .. Enumerable.Range(0, (int)(seconds * Mixer.SampleRate))
                .Select(frame => (short)(valueAt((float)frame / Mixer.SampleRate) * short.MaxValue)),
        ];
        return Made(new AudioClip("clip", samples.Length, 1, () => samples));
    }

    private static AudioClip Made(AudioClip clip)
    {
        clip.Load().Wait();
        return clip;
    }

    /// <summary>Runs frames with a device that takes a frame's worth of sound after each.</summary>
    private void Listen(float seconds)
    {
        // Rendering exactly one step's samples keeps sound and game time together. The buffer
        // interleaves two channels, with the left at even places.
        for (int step = 0; step < MathF.Round(seconds / FrameTime); step++)
        {
            Step();
            Mixer.Render(_buffer);
            _left.AddRange(_buffer.Where((_, i) => i % 2 == 0));
        }
    }
}
