/*
 * Checks how a character's figure shows clothes, colours, skin, face and blinks, on an engine that
 * keeps its saves in memory. The constructor makes the rig and dresses it in the look of one
 * character slot. A test then alters the look, a clone of it or a saved colour, updates the rig,
 * and reads attachments, tints or alphas back from its skeleton. xUnit builds a new instance for
 * each test case, so each case starts with its own engine and rig.
 */
using Quillmere.Tools;
using static Quillmere.Game.Core.Type_Tab_Make_Up;

namespace Quillmere.Tests.Game.Characters;

public sealed class RigTests
{
    /// <summary>
    /// The look, the rig and the colours saved by Paint must share this pair, or a saved colour
    /// would belong to another character than the one shown.
    /// </summary>
    private const Type_Character Kind = Type_Character.User;
    private const Type_Skin_Player Slot = Type_Skin_Player.Skin_3;

    private readonly Engine engine = new(new EngineOptions { Content = Checkout.Content, Saves = SaveFile.InMemory() });
    private readonly Anim_Character_Controller rig;
    private readonly Model_Data_Character look;

    public RigTests()
    {
        rig = engine.Content.Get<Template>("character-figure").Make<Anim_Character_Controller>();
        look = Utils.Get_Model_Data_Character(Kind, Slot);
        rig.Set_Data(Kind, Slot, Utils.Convert_To_Data_Skin_Character(look, Kind, Slot), is_In_Tray: false);
    }

    private Figure Figure => rig.m_Skeleton;

    /// <summary>
    /// With -1 for a shirt the figure falls back to shirt-0. Jacket 2 takes the sleeve off shirt 4
    /// but leaves shirt 17 its own, while 2004 with 1002 shows the same two pictures as 4 with 2
    /// and keeps both sleeves. A dress removes shirt and trousers, and a jacket over it hides the
    /// dress sleeve.
    /// </summary>
    [Theory]
    [InlineData(-1, -1, -1, "shirt-0 shirt-0-sleeve pant-0")]
    [InlineData(4, 2, -1, "shirt-4 pant-0 jacket-2-sleeve")]
    [InlineData(17, 2, -1, "shirt-17 shirt-17-sleeve pant-0 jacket-2-sleeve")]
    [InlineData(4, 1, -1, "shirt-4 shirt-4-sleeve pant-0")]
    [InlineData(2004, 1002, -1, "shirt-4 shirt-4-sleeve pant-0 jacket-2-sleeve")]
    [InlineData(4, -1, 3, "dress-3-sleeve")]
    [InlineData(4, 2, 3, "jacket-2-sleeve")]
    public void Garments_hide_what_they_cover_and_give_it_back(int shirt, int jacket, int dress, string expected)
    {
        string before = Worn();
        var dressed = look.Clone();
        (dressed.m_Type_Shirt, dressed.m_Type_Jacket, dressed.m_Type_Dress) = (shirt, jacket, dress);

        rig.Update_Skin_Character(dressed, is_Animated: false);
        Assert.Equal(expected, Worn());
        // A second pass without a new look must give the same result, so what is hidden may not
        // depend on what was hidden before.
        rig.Force_Update_Skin(is_Animated: false);
        Assert.Equal(expected, Worn());
        rig.Update_Skin_Character(look, is_Animated: false);
        Assert.Equal(before, Worn());

        string Worn() => Shown("shirt", "sleeve-left", "pant", "dress-sleeve-left", "jacket-sleeve-left");
    }

    /// <summary>
    /// A null expectation means the part stays white: shirt 0 takes saved colour 5, shirt 3 ignores
    /// it. For the eye, a saved -1 still gives a tint, colour 19 of its palette.
    /// </summary>
    [Theory]
    [InlineData(Tab_Shirt, 0, 5, "shirt", Type_Collection_Color.Default, 5)]
    [InlineData(Tab_Shirt, 3, 5, "shirt", Type_Collection_Color.Default, null)]
    [InlineData(Tab_Eye, 4, -1, "irises", Type_Collection_Color.Collection_Eye, 19)]
    [InlineData(Tab_Hair_After, 1004, 30, "TURNON-hair-back", Type_Collection_Color.Collection_Gradient, 30)]
    public void Only_painted_parts_take_the_saved_colour(
        Type_Tab_Make_Up tab, int id, int saved, string part, Type_Collection_Color palette, int? expected)
    {
        look[tab] = id;
        rig.Update_Skin_Character(look, is_Animated: false);
        Paint(tab, saved);

        var colors = rig.m_Data_Collection_Color_Manager.Get_Data_Collection_Color(palette);
        Assert.Equal(expected is { } index ? colors.Get_Color(index) : Color.White, Figure.TintOf(part));
    }

    [Fact]
    public void Gradient_hair_stands_in_for_the_plain_hair_until_a_plain_colour_is_chosen()
    {
        int plain = rig.m_Data_Collection_Color_Manager.Get_Max_Color_Default();
        // Colours above the plain maximum select a gradient picture: plain + 1 gives gradient 2
        // and plain + 3 gives gradient 1. Going back to 0 last proves that the gradient is taken
        // off again.
        foreach (var (color, expected) in new[] { (plain + 1, "hair-0-gradient-2"), (plain + 3, "hair-0-gradient-1"), (0, "hair-0") })
        {
            Paint(Tab_Hair, color);
            // Both hair slots are read and a single name is expected, so the other slot must be
            // empty.
            Assert.Equal(expected, Shown("TURNON-hair-front", "hair-front-gradient"));
        }
    }

    [Fact]
    public void An_emotion_changes_the_face_but_never_the_look_it_was_given()
    {
        rig.Play_Anim_Emotion(Type_Anim_Character.Sad);
        // A forced update must leave the emotion's face standing; only a call that passes the look
        // again, further down, brings the look's own face back.
        rig.Force_Update_Skin(is_Animated: false);
        Assert.Equal("eye-503 mouth-503 cheek-503", Face());

        // Eyes and mouth are changed separately, so the cheeks of the emotion must outlast both
        // calls.
        rig.Change_Eye(Type_Eye.Hide);
        rig.Reset_Mouth();
        Assert.Equal("mouth-0 cheek-503", Face());

        rig.Update_Skin_Character(look, is_Animated: false);
        Assert.Equal("eye-3-iris eye-3 mouth-0", Face());

        string Face() => Shown("irises", "pupils", "mouth", "cheeks");
    }

    [Fact]
    public void Every_catalogue_item_changes_what_the_figure_shows()
    {
        foreach (var catalogue in rig.m_Data_Makeup_Manager.m_All_Data_Tabs.Where(tab => tab.m_Type_Tab_Make_Up > Tab_Color_Skin))
        {
            var (tab, worn) = (catalogue.m_Type_Tab_Make_Up, look.Clone());
            // An eye is told apart by its pupils, so the slot name listed for the eye tab is not
            // used.
            string part = tab == Tab_Eye ? "pupils" : rig.m_Data_Slot_Name_Manager.Get_Data_Slot_Name(tab).m_Name_Slot;
            var pictures = catalogue.m_All_Item_Basics.ConvertAll(item =>
            {
                worn[tab] = item[tab];
                rig.Update_Skin_Character(worn, is_Animated: false);
                return Figure.AttachmentOf(part);
            });
            // OfType drops nulls, so this fails for an item that shows nothing as well as for two
            // that look alike: three items giving a, null and b count as 2, not 3.
            Assert.Equal(pictures.Count, pictures.OfType<string>().Distinct().Count());
        }
    }

    [Fact]
    public void Each_skin_swatch_has_a_skin_and_any_other_id_shows_the_first()
    {
        int swatches = rig.m_Data_Makeup_Manager.Get_Data_Tab(Tab_Color_Skin).m_All_Item_Basics.Count;
        // The loop goes one past the last swatch on purpose. Skins are named from 1, so id 0 shows
        // "1", and the id equal to the count wraps to 0 and shows "1" too.
        for (look.m_Id_Color_Skin = 0; look.m_Id_Color_Skin <= swatches; look.m_Id_Color_Skin++)
        {
            rig.Update_Skin_Character(look, is_Animated: false);
            Assert.Equal($"{look.m_Id_Color_Skin % swatches + 1}", Figure.Skin);
        }
    }

    [Fact]
    public void A_room_figure_goes_when_its_character_does()
    {
        rig.m_Obj_Scale = new Node("Character");
        engine.Step(0.1f);
        Assert.True(rig.Exists());

        rig.m_Obj_Scale.DestroyNow();
        engine.Step(0.1f);
        Assert.False(rig.Exists());
    }

    /// <summary>
    /// The first loop watches one full run of the posture and needs 7 to 10 frames with the lid
    /// fully shut. The second part breaks off a blink halfway and watches the fade into the next
    /// posture.
    /// </summary>
    [Theory]
    [InlineData("idle")]
    [InlineData("sit")]
    public void A_blink_shows_whole_eyes_or_a_lid_at_every_frame_and_a_posture_that_cuts_in_keeps_to_one_or_the_other(string posture)
    {
        Figure.Play(posture, loop: true);
        int shutFrames = 0;
        for (float time = 0; time < engine.Content.Get<SkeletonData>("character").Duration(posture); time += Clock.FrameSeconds)
        {
            engine.Step();
            AssertOneFace();
            shutFrames += Figure.AlphaOf("eyes-shut") == 1 ? 1 : 0;
        }
        Assert.InRange(shutFrames, 7, 10);

        // Stops at a frame with the lid shut, the hardest moment to change posture. It relies on
        // the looping posture blinking again, which the count above has just shown.
        while (Figure.AlphaOf("eyes-shut") < 1)
            engine.Step();
        Figure.Play("hold", loop: true);
        for (float time = 0; time < Figure.FadeSeconds + 0.1f; time += Clock.FrameSeconds)
        {
            engine.Step();
            AssertOneFace();
        }
        Assert.Equal((1, 0), (Figure.AlphaOf("pupils"), Figure.AlphaOf("eyes-shut")));
    }

    /// <summary>The open eyes and the lid share the face between them, and the eyes are never squashed.</summary>
    private void AssertOneFace()
    {
        Assert.Equal(1, Figure.AlphaOf("pupils") + Figure.AlphaOf("eyes-shut"), 0.001f);
        Assert.True(Matrix3x2.Invert(Figure.ToWorld("head"), out var fromHead));
        // Multiplying by the inverse of the head's transform leaves the eyes relative to the head,
        // so nodding or tilting does not count. The determinant is the change in area: eyes
        // squashed to half height would give 0.5.
        Assert.Equal(1, (Figure.ToWorld("eyes") * fromHead).GetDeterminant(), 0.001f);
    }

    /// <summary>
    /// The colour has to be saved first, because the call that repaints the rig is not given it.
    /// </summary>
    private void Paint(Type_Tab_Make_Up tab, int color)
    {
        DataSaved_Skin_Character.Set_Color_Makeup_Character(Kind, Slot, tab, color);
        rig.Change_Color_Element_Character(Kind, Slot, tab);
    }

    /// <summary>
    /// Names come in the order of the parts asked for, and empty slots are left out, so the
    /// expected strings depend on both.
    /// </summary>
    private string Shown(params string[] parts) => string.Join(' ', parts.Select(Figure.AttachmentOf).OfType<string>());
}
