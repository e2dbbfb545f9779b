/*
 * Feeds levels, scene objects, translation files and texts to the checks and compares the problems
 * they report. The level tests and the one over all languages first show that the untouched
 * content passes, so that a problem reported afterwards comes from the damage. Levels are built by
 * Template.Build into the scene of a probe object, and parts are then detached from them.
 * Translations are copied to a temporary folder and damaged there, so the shipped files are not
 * touched.
 */
using Vaulters.Content.Kit;
using Vaulters.Content.Levels;
using Vaulters.Content.SideView;
using Vaulters.Playtest.Checks;
using Vaulters.Run;
using Vaulters.World;

namespace Vaulters.Playtest.Tests;

/// <summary>Damages the shipped content in one place at a time, to show that the check would notice.</summary>
public sealed class CheckTests : EngineTest
{
    [Theory]
    [InlineData(typeof(TriggerReset), "there is no reset zone.")]
    [InlineData(typeof(JumpTrigger), "there is no jump marker.")]
    [InlineData(typeof(SceneTarget), "there is no target.")]
    public void A_level_that_has_lost_a_part_fails(Type lost, string problem)
    {
        var roots = BuildFirstLevel();
        Assert.Empty(LevelCheck.Problems(roots));

        // Matches derived types and inactive parts too, as one left behind would still satisfy the
        // check. Detaching is enough: the roots were listed before, so a detached part is no
        // longer under any of them.
        foreach (var part in roots[0].GetAllInChildren<Component>(includeInactive: true).Where(lost.IsInstanceOfType))
            part.Owner.Transform.SetParent(null);

        Assert.Equal([problem], LevelCheck.Problems(roots));
    }

    /// <summary>
    /// Detaching Flag costs the level its star markers as well as what Hit provides, hence two
    /// problems.
    /// </summary>
    [Theory]
    [InlineData("Hit", "there is no flag.")]
    [InlineData("Drop", "there is no reset zone under the whole track.")]
    [InlineData("Pond", "no reset zone holds the lowest ground short of the flag, where a car that falls short comes to lie.")]
    [InlineData("Flag", "there is no flag.", "there is no flag with three star markers.")]
    public void A_side_view_level_without_its_flag_or_the_reset_zone_below_it_fails(string lost, params string[] problems)
    {
        MultiProjectTypeConfig.multiProjectType = MultiProjectTypeEnum.Fir;
        foreach (var level in SideLevelCatalogue.All)
        {
            // Each level is built afresh for each case, because the damage below stays in the
            // objects.
            var roots = Template.Build(() =>
            {
                var scene = new SceneObject("Probe").Scene;
                level.Build();
                return scene.Roots[1..];
            });
            Assert.Empty(LevelCheck.Problems(roots));

            // The part is found by its name, so every side level has to keep objects called Hit,
            // Drop, Pond and Flag.
            roots[0].Find(lost)!.Transform.SetParent(null);
            Assert.Equal(problems, LevelCheck.Problems(roots));
        }
    }

    [Fact]
    public void Empty_references_and_unknown_clips_are_named_but_optional_references_are_not()
    {
        var figure = Template.Build(() => new SceneObject("Figure"));
        var player = figure.Add(new ClipPlayer { clips = [new Clip("Wave")] });
        // Wave exists in the player above and Bow does not, so only Bow may be reported;
        // ragdollContainer is left empty on purpose.
        figure.Add(new RagdollObstacle { anim = player, animationsName = ["Wave", "Bow"] });
        // The first entry is filled and the second is null, so the problem has to name index 1.
        figure.Add(new SfxManager { sfxOnObjects = [figure, null!] });

        var problems = SceneCheck.Problems([figure]).ToList();

        // The whole list is compared for this one type, which shows that its optional references
        // are not reported. The SfxManager has further problems, so for it only the expected ones
        // are looked for.
        Assert.Equal(
            ["the RagdollObstacle of 'Figure' has no ragdollContainer.", "the RagdollObstacle of 'Figure' has no clip 'Bow'."],
            problems.Where(problem => problem.Contains(nameof(RagdollObstacle))));
        Assert.Contains("the SfxManager of 'Figure' has no sfxOnObjects[1].", problems);
        Assert.Contains("the SfxManager of 'Figure' has no sound 'buttonDown'.", problems);
    }

    /// <summary>
    /// In order: an entry removed, left blank, given twice, unknown to English, with another
    /// placeholder, with a glyph the fonts lack, and a comma lost so that the file no longer
    /// parses.
    /// </summary>
    [Theory]
    [InlineData("\"garage\": \"Garage\",", "", "'garage' is not translated.")]
    [InlineData("\"Garage\"", "\" \"", "'garage' is not translated.")]
    [InlineData("\"Garage\",", "\"Garage\", \"garage\": \"Halle\",", "'garage' is given twice.")]
    [InlineData("\"Garage\",", "\"Garage\", \"shed\": \"Schuppen\",", "'shed' is not a key of English.")]
    [InlineData("Fahrzeug {0}", "Fahrzeug {1}", "'car_id' has other placeholders")]
    [InlineData("\"Garage\"", "\"Garage ☂\"", "'garage' needs glyphs that the fonts lack: ☂")]
    [InlineData("\"Garage\",", "\"Garage\"", "the file cannot be read.")]
    public void A_damaged_translation_fails(string written, string damaged, string problem)
    {
        var folder = Directory.CreateTempSubdirectory("vaulters-translations-");
        string[] languages = ["English", "German"];
        foreach (var file in languages.Select(language => $"{language}.json"))
        {
            var text = File.ReadAllText(Path.Combine(TranslationCheck.Folder, file));
            // English stays whole, as the translation is measured against its keys. If the excerpt
            // is no longer in the German file, Replace changes nothing, no problem is found and
            // the test fails, so a reworded translation shows up here.
            File.WriteAllText(Path.Combine(folder.FullName, file), file == "German.json" ? text.Replace(written, damaged) : text);
        }

        var problems = TranslationCheck.Problems(folder.FullName, languages);
        // Deleted before the assertion, so that a failing one leaves no folder behind.
        folder.Delete(recursive: true);

        Assert.StartsWith($"German: {problem}", Assert.Single(problems));
    }

    /// <summary>
    /// Thai is written without spaces between words, so lines can break only where the word list
    /// knows the words. The last case adds one it lacks, and the problem names just that part.
    /// </summary>
    [Theory]
    [InlineData("Thai", "\"garage\": \"โรงรถ\",", "", "Thai: 'garage' is not translated.")]
    [InlineData("Hindi", "\"गैराज\"", "\"\"", "Hindi: 'garage' is not translated.")]
    [InlineData("Japanese", "\"ガレージ\"", "\"ガレージ ☂\"", "Japanese: 'garage' needs glyphs that the fonts lack: ☂")]
    [InlineData("Thai", "\"โรงรถ\"", "\"โรงรถสวย\"", "Thai: 'garage' has Thai that the word list lacks, where its lines cannot break: สวย")]
    public void Every_shipped_language_passes_and_one_lost_translation_fails(string language, string written, string damaged, string problem)
    {
        var offered = Directory.GetFiles(TranslationCheck.Folder, "*.json").Select(Path.GetFileNameWithoutExtension).ToList();
        // Adding or dropping a language means changing this count.
        Assert.Equal(24, offered.Count);
        Assert.Empty(TranslationCheck.Problems(TranslationCheck.Folder, offered!));

        var folder = Directory.CreateTempSubdirectory("vaulters-translations-");
        foreach (var file in Directory.GetFiles(TranslationCheck.Folder, "*.json"))
        {
            var text = File.ReadAllText(file);
            var target = Path.Combine(folder.FullName, Path.GetFileName(file));
            // All languages are copied and only one is damaged, so the single problem below also
            // shows that the others still pass.
            File.WriteAllText(target, Path.GetFileNameWithoutExtension(file) == language ? text.Replace(written, damaged) : text);
        }

        var problems = TranslationCheck.Problems(folder.FullName, offered!);
        folder.Delete(recursive: true);

        Assert.Equal(problem, Assert.Single(problems));
    }

    // The speedometer's speed as it stood, on a line across the foot of the dial; a figure at the round end of a pill, and one kept
    // off it.
    [Theory]
    [InlineData("dial", "100 mph", 0, false)]
    [InlineData("dial", "100 英里/时", 0, true)]
    [InlineData("pill", "+6", 30, false)]
    [InlineData("pill", "+6", 0, true)]
    public void A_text_that_runs_past_the_round_edge_of_its_dial_or_pill_fails(string ground, string text, float padding, bool fails)
    {
        var canvas = UiCanvas.Create("Canvas").Owner;
        // Both dial cases share one line, so the longer text alone decides. Both pill cases share
        // one text, so the padding decides: 30 is half the pill's height of 60, the radius of its
        // round end, and keeps the figure clear of the curve.
        var (place, line, look) = ground == "dial"
            ? (canvas.AddIcon("dial", Placement.Centred(280, 280)).Owner, Placement.AcrossBottom(54, 56, margin: 28), TextLook.Outlined(44))
            : (canvas.AddPill("Counter", Placement.Centred(300, 60), Colour.White).Owner, Placement.Fill(padding, 0, padding, 0),
                TextLook.Outlined(44).Aligned(Anchor.Left));
        place.AddNumber("Figure", line, look, text);
        // One frame lays the text out before its edges are measured.
        RunFrames(1);

        Assert.Equal(fails ? [$"'{text}' runs past the round edge of '{place.Name}'"] : [], RoundEdges.Problems());
    }

    /// <summary>
    /// The probe is made first so that there is a scene to build into. It is therefore the first
    /// root, and the slice leaves it out of what is checked.
    /// </summary>
    private static SceneObject[] BuildFirstLevel() => Template.Build(() =>
    {
        var scene = new SceneObject("Probe").Scene;
        LevelCatalogue.All[0].Build();
        return scene.Roots[1..];
    });
}
