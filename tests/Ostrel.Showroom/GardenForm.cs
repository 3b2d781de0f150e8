/*
 * Builds a panel over the garden whose controls each call on one service of the host: a changed
 * tint, looping sound, opening an address, quitting, and failures on two kinds of thread. Template
 * lays out the parts, Key and Hive make the faces, and both pass through Clickable, which attaches
 * the action. Nothing runs until a button is clicked, so the sound file is not read before that.
 */
using static Ostrel.Content.Theme;

namespace Ostrel.Showroom;

/// <summary>Rich text, a list, and a button for each thing that the host must cope with.</summary>
internal static class GardenForm
{
    /// <summary>
    /// At a height of 100 each, twenty cards need at least 2000, far more than the list's 450, so
    /// it has to scroll.
    /// </summary>
    private const int Hives = 20;

    /// <summary>
    /// Measured from the top of the 900 high panel, the heading ends at 110, the rows span 130 to
    /// 240 and 260 to 370, and the list 400 to 850. A change to one height has to respect its
    /// neighbours.
    /// </summary>
    public static GameObject Template(World world, MeshRenderer mill) => ScreenCanvas(nameof(GardenForm)).With(
        Panel().Size(1000, 900).Pin(Align.Bottom, y: 40).Blocking().With(
            Label("A <color=#3C9423>showroom</color> for the <color=#D23B26>window</color>", TextStyle.Heading)
                .Height(80).Pin(Align.Top, 40, 30),
            Row(Gap,
                Key("Paint", Tone.Go, () => mill.Tint = Palette.Plum),
                Key("Hum", Tone.Info, () => world.Audio.Play(Hum(), new VoiceOptions { Loop = true })),
                Key("Read", Tone.Info, () => world.OpenAddress(new Uri("https://example.com/bees?kind=honey&count=2"))))
                .Height(110).Pin(Align.Top, 40, 130),
            Row(Gap,
                Key("Quit", Tone.Gold, world.Quit),
                Key("Fail", Tone.Stop, Fail),
                Key("Fail aside", Tone.Stop, () => new Thread(Fail).Start()))
                .Height(110).Pin(Align.Top, 40, 260),
            ScrollList("Hives", Enumerable.Range(1, Hives).Select(Hive)).Height(450).Pin(Align.Bottom, 40, 50)));

    private static GameObject Key(string text, Color color, Action act) =>
        Clickable(Figure(text, Shapes.Card, color).Across(0, Label(text, TextStyle.Bright)), act);

    private static GameObject Hive(int number) =>
        Clickable(Card().Height(100).Across(0, Label($"Hive {number}", TextStyle.Body)), () => Console.WriteLine($"hive {number}"));

    // The theme's own buttons click audibly, which takes the game's sound tables.
    private static GameObject Clickable(GameObject face, Action act)
    {
        face.Tappable().Require<Button>().Clicked += act;
        return face;
    }

    /// <summary>
    /// Directory enumeration promises no order, so sorting makes the choice repeatable. Without a
    /// wav file under Assets, First throws.
    /// </summary>
    private static AudioClip Hum() => AudioClip.Load(File.ReadAllBytes(Directory
        .EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Assets"), "*.wav", SearchOption.AllDirectories).Order().First()));

    private static void Fail() => throw new InvalidOperationException("The sails came off.");
}
