/*
 * Checks how characters are drawn: their skins, held items, gestures and the way they lie once
 * they die. A look comes either from its own template, for tests of the skeleton alone, or out of
 * a character in a loaded scene. Slots are judged by the name of the picture they show, "None"
 * when empty. The enemy test instead kills each cast member in a corner scene, renders it and
 * turns the pixels that differ from the background into a world rectangle.
 */
using Linchpin.Engine.Animation;
using Linchpin.Engine.Drawing;

namespace Linchpin.Game.Tests;

public class LooksTests
{
    [Fact]
    public void The_mask_comes_and_goes_when_the_hero_touches_his_face() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var hero = Look("Hero");

        hero.Require<Animator>().SetTrigger("MaskOn");
        game.Run(0.1f);
        Assert.Equal("None", Shown(hero, "mask").Picture.Name);
        game.Run(1);
        Assert.Equal("Mask", Shown(hero, "mask").Picture.Name);
        // A copy made now starts without a mask, so the change belongs to one instance and not to
        // data that copies share.
        Assert.Equal("None", Shown(Look("Hero"), "mask").Picture.Name);

        hero.Require<Animator>().SetTrigger("MaskOff");
        game.Run(1);
        Assert.Equal("None", Shown(hero, "mask").Picture.Name);
    });

    [Fact]
    public void An_item_survives_a_change_of_skin_only_when_kept_and_never_reaches_other_wearers() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        game.Launch();
        var (hero, other) = (Look("Hero"), Look("Hero"));
        var wardrobe = hero.Require<SpineAttachmentChange>();
        SpineAttachSetting.SetPlayerAttach(ESpineItem.Stick, wardrobe, isOn: true);

        wardrobe.ChangeSkin("skin2", keepChanged: true, cloneMeshesAsLinked: true);
        // The second wearer takes the same skin after the stick was carried into it; it must find
        // the skin's weapon slot still empty.
        other.Require<SpineAttachmentChange>().ChangeSkin("skin2", keepChanged: false, cloneMeshesAsLinked: false);
        Assert.Equal(("Stick", "None"), (Shown(hero, "weapon").Picture.Name, Shown(other, "weapon").Picture.Name));

        // The skin manager reaches the hero's wardrobe without being handed it, and a skin chosen
        // this way drops the item.
        SkinManager.Instance.SetUseSkin("skin3");
        Assert.Equal(("skin3", "None"), (hero.Require<Skeleton>().CurrentSkin.Name, Shown(hero, "weapon").Picture.Name));
    });

    /// <summary>
    /// A marked attachment 17 wide lends its size to the new picture, while one of 16 is too small
    /// to count as real, so the crown keeps its own 50.
    /// </summary>
    [Theory]
    [InlineData(16, 50)]
    [InlineData(17, 17)]
    public void A_picture_goes_on_the_marked_attachment_keeps_a_real_size_and_comes_off_again(int width, int expectedWidth) => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        foreach (var (name, size) in new[] { ("hat", 99), ("hat_huanzhuang", width), ("crown", 50) })
        {
            game.Host.AddContent($"{name}.svg", $"""<svg xmlns="http://www.w3.org/2000/svg" width="{size}" height="10"/>""");
        }

        game.Host.AddContent("Rig.xml", """
            <SkeletonData>
              <BoneData name="hat" />
              <SlotData name="hat" shows="hat_huanzhuang" pictures="hat hat_huanzhuang" />
              <SlotData name="bare" bone="hat" />
            </SkeletonData>
            """);
        game.Host.AddContent("Characters/Looks/Dummy.xml", """<Object><Skeleton data="Rig" /><SpineAttachmentChange /></Object>""");
        var dummy = Look("Dummy");
        var (wardrobe, crown) = (dummy.Require<SpineAttachmentChange>(), Assets.Require<Sprite>("crown"));

        // Names and pictures pair up by index. No slot is called absent and bare has no
        // attachment, yet neither keeps hat, the last name, from getting its picture.
        wardrobe.ChangeTexture(["absent", "bare", "hat"], [crown, crown, crown]);
        Assert.Equal(("crown", expectedWidth), (Shown(dummy, "hat").Picture.Name, Shown(dummy, "hat").Area.Width));
        Assert.Contains("Not attachment found for slot: bare", game.Host.Logged());

        // The first null takes off the crown and brings back the attachment beneath it; the
        // second, with nothing left to take off, empties the slot.
        wardrobe.ChangeTexture("hat", null);
        Assert.Equal("hat_huanzhuang", Shown(dummy, "hat").Picture.Name);
        wardrobe.ChangeTexture("hat", null);
        Assert.Equal("None", Shown(dummy, "hat").Picture.Name);
    });

    [Theory]
    [InlineData("finishType", (int)PlayerController.EFinishType.Lose, "cry", "cry")]
    [InlineData("finishType", (int)PlayerController.EFinishType.Stone, "crushed", "crushed")]
    [InlineData("finishType", (int)PlayerController.EFinishType.Fire, "burnt", "burnt")]
    [InlineData("finishType", (int)PlayerController.EFinishType.Gas, "gassed", "gassed")]
    [InlineData("finishType", (int)PlayerController.EFinishType.Elect, "shocked", "shocked")]
    [InlineData("emojiType", (int)PlayerController.EEmojiType.Happy, "joy", "idle")]
    [InlineData("emojiType", (int)PlayerController.EEmojiType.Haipa, "cower", "idle")]
    [InlineData("triggerAction", (int)PlayerController.ETriggerActionType.FireExtinguisher, "extinguish", "idle")]
    [InlineData("triggerAction", (int)PlayerController.ETriggerActionType.Parachute, "parachute", "idle")]
    public void The_hero_acts_out_what_the_code_tells_him_and_only_his_end_lasts(string parameter, int value, string first, string later) => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var animator = Look("Hero").Require<Animator>();

        // The enum goes in as a float and the test sets it only once, so a return to idle at 3.2 s
        // is the animator's own doing.
        animator.SetFloat(parameter, value);
        game.Run(0.2f);
        Assert.Equal(first, animator.StateName);
        game.Run(3);
        Assert.Equal(later, animator.StateName);
    });

    [Fact]
    public void Every_skin_on_sale_has_an_outfit_and_an_icon() => Isolated.Run(() =>
    {
        using var game = new GameDriver();
        var rig = Look("Hero").Require<Skeleton>().Data;

        Assert.All(SkinSetting.Instance.Skins, skin => Assert.True(rig.FindSkin(skin.Key) is not null && Assets.Load<Sprite>(skin.Icon) is not null, skin.Key));
    });

    /// <summary>
    /// The chamber's side walls run along x = -2 and x = 2. A hero at -1.3 who falls over must
    /// shift right, one at 1.3 left; in the middle, or in the Stone death, there is no shift.
    /// </summary>
    [Theory]
    [InlineData(-1.3f, PlayerController.EFinishType.Elect, 1)]
    [InlineData(1.3f, PlayerController.EFinishType.Gas, -1)]
    [InlineData(0f, PlayerController.EFinishType.Elect, 0)]
    [InlineData(-1.3f, PlayerController.EFinishType.Stone, 0)]
    public void A_hero_who_falls_over_beside_a_wall_is_drawn_lying_clear_of_it(float x, PlayerController.EFinishType death, int away) => Isolated.Run(() =>
    {
        // His lying picture used to reach through the wall, as far as a head beyond it.
        using var game = new GameDriver();
        game.Host.AddContent("Scenes/Closet.xml", $"""
            <Scene from="Scenes/Places/Harbour">
              <GameManager m_LevelRoot="#Stage" m_PlugHintStep="#Way" />
              <Object from="Characters/Hero" at="{x},-5.75" />
              <Object name="Stage">
                <Object from="Pieces/Chamber" path="-2,5 -2,-6 2,-6 2,5 -2,5" />
                <Object name="Way" from="Pieces/Pin" at="2.3,0" to="-1.9,0" IsKey="true" />
              </Object>
            </Scene>
            """);
        game.Open("Closet");
        game.Run(1);
        game.Hero.SetFinishState(death, false);
        game.Run(3);

        // The shift is read from the look's position relative to the hero, since only the picture
        // may move; the last check holds the hero himself within 0.05 of where he was put.
        var shift = Look(game.Hero).Transform.LocalPosition.X;
        // Rounding to two decimals first makes a drift such as 0.003 count as zero, where
        // Math.Sign alone would give 1.
        Assert.Equal(away, Math.Sign(MathF.Round(shift, 2)));
        Assert.InRange(MathF.Abs(shift), away == 0 ? 0 : 0.5f, 0.8f);
        Assert.Equal(x, game.Hero.Transform.Position.X, 0.05f);
    });

    [Fact]
    public void A_beaten_enemy_is_drawn_inside_the_wall_and_the_floor_that_it_lies_against() => Isolated.Run(() =>
    {
        // Tails, plumes and weapons of some deaths used to reach out through the wall, onto the sky beyond it.
        using var game = new GameDriver();
        // The path test takes only files directly in the Characters folder, and the text test only
        // those built on the Enemy template, so a new enemy file joins the test by itself.
        var casts = Assets.Library.Files.Where(file => file.Path == $"Characters/{file.Name}.xml" && file.ReadText().Contains("from=\"Characters/Enemy\""));
        List<string> faults = [];
        foreach (var (cast, death, side) in
                 from cast in casts.Select(file => file.Name)
                 from death in Enum.GetValues<EnemyController.EDeadType>()
                 from side in new[] { -1, 1 }
                 select (cast, death, side))
        {
            var (body, drawn) = Beaten(game, cast, death, side);
            // Positive values reach past the side of the body that faces the wall. With the body's
            // edge at 0.4 and the drawing's at 0.9, the reach is 0.5, above the 0.45 allowed.
            var reach = side > 0 ? drawn.Max.X - body.Max.X : body.Min.X - drawn.Min.X;
            if (reach > BehindAWall || -drawn.Min.Y > BehindAWall)
            {
                faults.Add($"{cast} {death} against the {(side > 0 ? "right" : "left")}: {reach:0.00} through it, {-drawn.Min.Y:0.00} below the floor");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    });

    /// <summary>How far a part may lie behind a wall's face, of the 0.5 of its thickness that covers it.</summary>
    private const float BehindAWall = 0.45f;

    /// <summary>Kills an enemy that stands on a floor against a wall, and tells where its body is and how far what is drawn of it reaches once it lies still.</summary>
    private static (Rect Body, Rect Drawn) Beaten(GameDriver game, string cast, EnemyController.EDeadType death, int side)
    {
        // The walls are not drawn, so that all that the picture shows is the enemy.
        game.Host.AddContent("Scenes/Corner.xml", $"""
            <Scene>
              <Object at="{side * 0.6f},1.2"><Camera background="#00ff00" Size="3" /></Object>
              <Object><PathCollider path="-6,-0.25 6,-0.25" /></Object>
              <Object name="Wall"><PathCollider path="0,-0.5 0,5" /></Object>
              <Object from="Characters/{cast}" />
            </Scene>
            """);
        game.Host.Load("Corner");
        var enemy = SceneObject.FindComponent<EnemyCommonUnit>()!;
        var body = enemy.Require<CapsuleCollider>().Bounds;
        // The wall is half of 0.5 thick on either side of its path, so the extra 0.25 puts its
        // face against the body: one 0.8 wide gets a wall at 0.65 with its face at 0.4.
        SceneObject.Find("Wall")!.Transform.Position = new Vector3(side * ((body.Width / 2) + 0.25f), 0, 0);
        game.Run(0.3f);
        enemy.Dead(death);
        game.Run(2.5f);

        // Stars, smoke and flames go on turning.
        var drawn = Drawn(game);
        for (var moment = 0; moment < 3; moment++)
        {
            game.Run(0.3f);
            var now = Drawn(game);
            drawn = Rect.Between(Vector2.Min(drawn.Min, now.Min), Vector2.Max(drawn.Max, now.Max));
        }

        return (enemy.Require<CapsuleCollider>().Bounds, drawn);
    }

    /// <summary>The part of the world in which the picture differs from the background.</summary>
    private static Rect Drawn(GameDriver game)
    {
        const float Scale = 0.25f;
        var picture = game.Host.Picture(Scale);
        // The corner pixel stands for the background, so nothing of the enemy may cover it.
        var background = picture[0, 0];
        // Starting from reversed extremes lets the first differing pixel set both corners; the far
        // corner adds 1 to take in the pixel's whole width.
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (picture[x, y] != background)
                {
                    (min, max) = (Vector2.Min(min, new Vector2(x, y)), Vector2.Max(max, new Vector2(x + 1, y + 1)));
                }
            }
        }

        // Picture pixels are divided by the scale to become screen positions, 10 becoming 40,
        // before the camera maps them to the world.
        return Rect.Between(Camera.Main!.ScreenToWorld(min / Scale), Camera.Main.ScreenToWorld(max / Scale));
    }

    private static SceneObject Look(Component character) => character.GetInChildren<Skeleton>()!.Object;

    private static SceneObject Look(string name) => Assets.Require<Template>($"Characters/Looks/{name}").Instantiate();

    /// <summary>
    /// Callers must name a slot that exists and has an attachment; an empty slot is told by its
    /// picture's name, not by null.
    /// </summary>
    private static Attachment Shown(SceneObject look, string slot) => look.Require<Skeleton>().FindSlot(slot)!.Attachment!;
}
