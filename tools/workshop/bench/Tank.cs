/*
 * Writes a scene of water drops in staggered rows as text, adds it to the host's content and loads
 * it by name.
 */
namespace Linchpin.Workshop;

/// <summary>A scene of nothing but water that falls into a tank and levels out.</summary>
internal static class Tank
{
    private const int DropsInRow = 20;
    private const float Pitch = 0.32f;

    public static void Load(HeadlessHost host, int drops)
    {
        // Odd rows shift by half a pitch: drop 20 opens the second row at x = -3.6 + 0.16 = -3.44
        // and y = 0.32 - 4 = -3.68.
        var water = Enumerable.Range(0, drops).Select(i =>
            $"""<Object from="Pieces/Water" at="{((i % DropsInRow) * Pitch) - 3.6f + (i / DropsInRow % 2 * Pitch / 2)},{(i / DropsInRow * Pitch) - 4}" />""");
        host.AddContent("Scenes/Tank.xml", $"""
            <Scene>
              <Object name="Camera"><Camera /></Object>
              <Object from="Scenery/Desert" />
              <Object from="Pieces/Chamber" path="-4,7 -4,-7 4,-7 4,7" />
              {string.Concat(water)}
            </Scene>
            """);
        host.Load("Tank");
    }
}
