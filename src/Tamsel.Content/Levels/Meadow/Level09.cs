namespace Tamsel.Content;

/// <summary>High among the balloons: a bridge of glass, clouds that come and go, and then the two in turn.</summary>
internal static class Level09
{
    private const float Rhythm = 2.6f;

    public static void Lay(Course course) => course
        .Start().Paving(5, 6).Coins(2)
        .GlassBridge("LRRL").Paving(5, 6).Island(9).Checkpoint()

        // A single cloud to watch, then a wave of three.
        .Turn(-45).Gap(1.8f).Blinker(Rhythm, width: 3.6f).Coin().Gap(1.8f).Island(6)
        .Gap(1.8f, rise: 0.6f).Blinker(Rhythm).Coin()
        .Gap(1.8f, rise: 0.6f, side: 1).Blinker(Rhythm, lag: 0.7f).Coin()
        .Gap(1.8f, rise: 0.6f, side: 1).Blinker(Rhythm, lag: 1.4f).Coin()
        .Gap(1.8f, rise: 0.6f).Island(9).Checkpoint().Prop(MeadowProps.Balloon, -11, 6, y: -18)
        .SideTrip(trip => trip.Turn(-90).Gap(1.8f).Blinker(Rhythm).Gap(1.8f).Island(5).Chest())

        .Turn(90).Paving(4, 6).GlassBridge("RLR").Paving(5, 6).Checkpoint(flagOnRight: true)
        .Gap(1.8f).Blinker(Rhythm, width: 3.4f).Coin()
        .Right().Gap(1.8f).Blinker(Rhythm, lag: 0.8f, width: 3.4f).Coin()
        .Gap(1.8f, rise: -0.8f).Paving(4, 6).GlassBridge("LL").Goal();
}
