/*
 * Feeds small XML files to the content loader and checks the objects, the assets and the faults
 * that come out. Each test starts a Rig host. Those about good content add files to it and ask
 * Assets for them by path, without the extension. Those about faults mostly build a ContentLibrary
 * of their own, so that Check and Load see just the files written in the test. Witness components
 * record what happens to them, and Witness.Take hands over that record and empties it.
 */
using System.Text;
using Linchpin.Engine.Audio;

namespace Linchpin.Engine.Tests;

public class LoaderTests
{
    /// <summary>
    /// Expose lets a user of this template write turns="7" on the outer object and so set Number on
    /// the knob within. Friend="#knob" is looked up inside the copy, so two copies side by side do
    /// not clash over the name.
    /// </summary>
    private const string Gadget = """
        <Object pitch="1">
          <Witness Note="!" Number="1" Friend="#knob" OnPoke="Say(poked)" />
          <Expose name="turns" to="#knob.Number" />
          <Object name="knob" at="0,1"><Witness /></Object>
        </Object>
        """;

    [Fact]
    public void A_file_builds_on_a_template_and_overrules_it() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        host.AddContent("Things/Gadget.xml", Gadget);
        host.AddContent("Things/Pair.xml", """
            <Object>
              <Object name="plain" from="things/gadget" />
              <Object name="tuned" from="Things/Gadget" number="2" turns="7" friend="#plain">
                <Witness Places="#plain/knob #" Drop="Things/Gadget" />
                <Change name="knob" at="5,5" />
              </Object>
            </Object>
            """);

        var pair = Assets.Require<Template>("Things/Pair").Instantiate();

        // Parents are created before their children, in the order of the file. The "!" comes from
        // Note, so fields are already filled in when create runs.
        Assert.Equal("plain.create! knob.create tuned.create! knob.create", Witness.Take());
        var all = pair.GetAllInChildren<Witness>();
        var (plain, plainKnob, tuned, tunedKnob) = (all[0], all[1], all[2], all[3]);
        Assert.Equal((1, plainKnob), (plain.Number, plain.Friend));
        // What the user of a template writes wins: number 2 over 1, #plain over #knob, and 5,5
        // over 0,1 through Change. The plain copy above keeps the template's own values, so the
        // changes do not leak back into it.
        Assert.Equal((2, plain, 7, new Vector2(5, 5)), (tuned.Number, tuned.Friend, tunedKnob.Number, tunedKnob.Transform.At));
        // "#plain/knob" walks down from a named object to its child. A lone "#" is the root of the
        // file it is written in, hence pair and not tuned.
        Assert.Equal([plainKnob.Transform, pair.Transform], tuned.Places);
        tuned.OnPoke!();
        Assert.Equal("poked", Witness.Take());
        Assert.Equal("Gadget", tuned.Drop!.Instantiate().Name);
    });

    [Theory]
    [InlineData("area='0,0 3,2'", 5)]
    [InlineData("area='0,0 3,2' count='4'", 4)]
    [InlineData("area='0,0 3,0 3,1 0,1'", 3)]
    public void A_fill_packs_its_area(string attributes, int copies) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        host.AddContent("Things/Gadget.xml", Gadget);
        host.AddContent("Things/Heap.xml", $"<Object><Fill with='Things/Gadget' {attributes} /></Object>");

        var heap = Assets.Require<Template>("Things/Heap").Instantiate().Transform.Children;

        Assert.Equal(copies, heap.Count);
        // Centres keep half a unit from the edges of the 3 by 2 area: x from 0.5 to 2.5 and y from
        // 0.5 to 1.5. Two points in area are opposite corners, four are an outline; the strip of 3
        // by 1 has room for three in a row.
        Assert.All(heap, copy => Assert.True(new Rect(0.5f, 0.5f, 2, 1).Contains(copy.At)));
    });

    [Theory]
    [InlineData("<Nonsense />", "no component <Nonsense>")]
    [InlineData("<Witness Colour='1' />", "no field \"Colour\"")]
    [InlineData("<Object colour='1' />", "field \"colour\"")]
    [InlineData("<Witness Number='many' />", "Number")]
    [InlineData("<Witness Friend='#nobody' />", "#nobody")]
    [InlineData("<Witness Friend='#x' /><Object name='x' /><Object name='x' />", "several")]
    [InlineData("<Witness OnPoke='Sing' />", "no handler")]
    [InlineData("<Witness Drop='Things/None' />", "Things/None")]
    [InlineData("<Object from='Things/Broken' />", "builds on itself")]
    [InlineData("<Object tag='Nonsense' />", "no tag")]
    [InlineData("<Object layer='Nonsense' />", "no layer")]
    [InlineData("<Object>stray</Object>", "takes no text")]
    [InlineData("<Object></Rect>", "does not match")]
    public void A_fault_names_its_file_and_line(string element, string complaint) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var library = new ContentLibrary([ContentFile.FromText("Things/Broken.xml", $"<Object>\n{element}\n</Object>")]);

        // Single also demands that one mistake yields one fault, with no others in its wake.
        var fault = Assert.Single(library.Check());

        Assert.StartsWith("Things/Broken.xml:2: ", fault);
        Assert.Contains(complaint, fault);
    });

    [Fact]
    public void Nested_assets_are_found_by_name_also_when_two_files_refer_to_each_other() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        // Left Shelf needs b out of Right, and Right needs a out of Left Shelf. The loader must
        // therefore hand out a box before its own references are all filled in, or the two files
        // would wait on each other without end.
        host.AddContent("Left Shelf.xml", """<Box Label="l"><Box name="a" Label="A" Next="Right#b" /></Box>""");
        host.AddContent("Right.xml", """<Box Label="r" Next="#b"><Boxes><Box name="b" Label="B" Next="Left Shelf#a" /></Boxes></Box>""");
        host.AddContent("Blank.xml", "<Box />");

        var a = Assets.Require<Box>("Left Shelf").Boxes.Single();

        // From a to b in Right and back again: the same instance must return, not a second copy of
        // it.
        Assert.Same(a, a.Next!.Next);
        Assert.Same(a.Next, Assets.Require<Box>("Right").Next);
        // The file exists but holds a Box, so asking for it as a Template gives null.
        Assert.Null(Assets.Load<Template>("Right"));
        Assert.Equal("Blank.xml:1: Box needs Label", Assert.Throws<ContentException>(() => Assets.Load<Box>("Blank")).Message);
    });

    public sealed class Box : DataAsset
    {
        /// <summary>
        /// The compiler enforces required only where code calls the constructor. For a box read
        /// from a file the loader has to check it, and says "Box needs Label".
        /// </summary>
        public required string Label;
        public Box? Next;
        /// <summary>
        /// Left Shelf nests its box directly in the parent and Right wraps it in a Boxes element.
        /// Both ways are accepted.
        /// </summary>
        public Box[] Boxes = [];
    }

    [Theory]
    [InlineData("<Object>", "Things/Broken.xml")]
    [InlineData("<Object><Witness Drop='Things/None' /></Object>", "Things/None")]
    [InlineData("<Object from='Things/Cut' />", "Things/Cut.xml")]
    [InlineData(null, "Things/Broken.xml")]
    public void A_fault_is_that_of_the_file_that_is_broken_or_missing(string? text, string file) => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        var library = new ContentLibrary(
        [
            new ContentFile("Things/Broken.xml", () => text is null ? throw new IOException("Input/output error") : new MemoryStream(Encoding.UTF8.GetBytes(text))),
            ContentFile.FromText("Things/Cut.xml", "<Object><Wit"),
        ]);

        var fault = Assert.Throws<ContentException>(() => library.Load<Template>("Things/Broken")!.Instantiate());

        // A file that exists is named with its extension, even when another file led to it, as
        // with Things/Cut.xml. One that does not exist is named as the reference wrote it:
        // Things/None.
        Assert.Equal(file, fault.File);
        Assert.Equal(text is null, fault.Message == "Things/Broken.xml:1: cannot be read: Input/output error");
    });

    [Fact]
    public void A_sound_that_cannot_be_read_is_none_where_it_is_asked_for_yet_a_fault_of_its_own() => Isolated.Run(() =>
    {
        using var host = Rig.Start();
        const string Cut = """<AudioClip><Sound length="1" notes=""";
        host.AddContent("Audio/Cut.xml", Cut);
        host.AddContent("Things/Player.xml", "<Object><AudioSource clip='Audio/Cut' /></Object>");
        host.AddContent("Things/Lost.xml", "<Object><AudioSource clip='Audio/None' /></Object>");

        Assert.Null(Assets.Load<AudioClip>("Audio/Cut"));
        Assert.Null(Assets.Require<Template>("Things/Player").Instantiate().Get<AudioSource>()!.Clip);
        // The clip was asked for twice, by Load and by the AudioSource, yet the log holds a single
        // warning.
        Assert.Single(host.Logged(LogLevel.Warning), line => line.StartsWith("Audio/Cut.xml:1: ", StringComparison.Ordinal));

        // Asked for by one who cannot do without it, or checked, or missing altogether, it is a fault as any.
        Assert.Equal("Audio/Cut.xml", Assert.Throws<ContentException>(() => Assets.Require<AudioClip>("Audio/Cut")).File);
        Assert.Single(new ContentLibrary([ContentFile.FromText("Audio/Cut.xml", Cut)]).Check());
        Assert.Equal("Audio/None", Assert.Throws<ContentException>(() => Assets.Require<Template>("Things/Lost").Instantiate()).File);
    });
}
