/*
 * Drives the character creator mostly through pointer steps from DressingRoomPlay, and compares
 * what the screen shows, what the figure wears and what the save holds. Each test starts from
 * InCreator, which opens the first slot's character, and disposes its driver at the end. Open goes
 * to a tab, Choose taps an item and Paint taps a colour; an item that has colours must be chosen
 * and its strip given time to appear before Paint can reach a swatch. Saved looks are read as raw
 * keys through Saved, or one part at a time through Worn.
 */
using Quillmere.Tests.Game.Town;
using static Quillmere.Game.Core.Type_Tab_Make_Up;
using static Quillmere.Tests.Game.Characters.DressingRoomPlay;

namespace Quillmere.Tests.Game.Characters;

public sealed class CreatorTests
{
    private const string LookKey = "KEY_Full_Data_Skin_Character_0_0", ColorsKey = "KEY_V2_Color_Makeup_Character_0_0";

    /// <summary>
    /// The panel does not scale evenly with the screen: widths 1728 and 1440 both give 595, while
    /// 1920 gives 864.
    /// </summary>
    [Theory]
    [InlineData(1920, 864)]
    [InlineData(1728, 595)]
    [InlineData(1440, 595)]
    public void Every_tab_and_colour_shows_at_once_and_is_saved(int screenWidth, float panelWidth)
    {
        (Type_Tab_Make_Up Tab, int Id, string? Part, string? Picture, int? Color)[] choices =
        [
            (Tab_Body, 2, null, null, null), (Tab_Color_Skin, 17, null, null, null),
            (Tab_Eye, 9, "irises", "eye-9-iris", 8), (Tab_Eyebrow, 3, "eyebrows", "eyebrow-3", 23),
            (Tab_Mouth, 29, "mouth", "mouth-29", null), (Tab_Cheek, 5, "cheeks", "cheek-5", null),
            (Tab_Hair, 7, "TURNON-hair-front", "hair-7", 13), (Tab_Hair_After, 1004, "TURNON-hair-back", "hair-1004", 30),
            (Tab_Hat, 10, "hat", "hat-10", 4), (Tab_Accessory, 2, "accessory", "accessory-2", null),
            (Tab_Dress, 4, "dress", "dress-4", 1), (Tab_Shirt, 17, "shirt", "shirt-17", 2), (Tab_Jacket, 5, "jacket", "jacket-5", 3),
            (Tab_Pant, 14, "pant", "pant-14", 5), (Tab_Shoe, 22, "foot-left", "shoe-22", null),
        ];
        using var game = InCreator(new() { ScreenWidth = screenWidth });
        Assert.Equal(panelWidth, game.Creator.m_Rect_Layout_Select.Rect.Width);
        // Opposite limits are compared, left edge and top edge, so a background that is too small
        // or off centre fails at one of them.
        var (glow, view) = (game.Only<FillScreenBackground>().backgroundSprite.Bounds, Camera.Main!.View);
        Assert.Equal(view.Min.X, glow.Min.X, 0.001f);
        Assert.Equal(view.Max.Y, glow.Max.Y, 0.001f);

        // The order of the choices matters. The dress is chosen before the shirt, which then
        // displaces it, so the saved look further down has -1 in the dress's place.
        foreach (var (tab, id, part, picture, color) in choices)
        {
            game.Open(tab);
            Assert.True(game.Choose(id).m_Is_Selected);
            // Body and skin tone have no attachment to look up, so null meets null here and they
            // are checked after the loop instead.
            Assert.Equal(picture, part is null ? null : game.Model.AttachmentOf(part));
            game.Wait(0.3f);
            // The strip has to be there for items with colours and gone for the others, even when
            // the tab before had one.
            Assert.Equal(color is not null, game.Creator.m_Layout_Color_Picker.IsActive);
            if (color is not { } colorId)
                continue;
            game.Paint(colorId);
            Assert.Equal(game.Swatch(colorId).m_BG_Color.Tint, game.Model.TintOf(part!));
        }

        // Skin tone id 17 shows as the figure's skin "18", and the body shows in the node's scale.
        Assert.Equal(("18", 105), (game.Model.Skin, game.Model.Node.LocalScale.X));
        game.Restart();
        // Read after a restart. The order is body, skin, eye, mouth, eyebrow, cheek, hair, back
        // hair, hat, shirt, pant, jacket, dress, shoe, accessory, which is not the order of the
        // choices above.
        Assert.Equal("2#17#9#29#3#5#7#1004#10#17#14#5#-1#22#2", game.Saved()[LookKey]);
        // The colours have another order than the look: the back hair's 30 comes last, so from the
        // hat's 4 onwards each entry stands one place earlier. The dress keeps its colour 1
        // although it is no longer worn.
        Assert.Equal("0#0#8#0#23#0#13#4#2#5#3#1#0#0#30", game.Saved()[ColorsKey]);
    }

    /// <summary>
    /// Both ways out are covered: "Face" leaves for another group, "Tab1" for another tab of the
    /// same group.
    /// </summary>
    [Theory]
    [InlineData(Tab_Hat, 10, "Face", "hat-10-open")]
    [InlineData(Tab_Hair_After, 1008, "Tab1", "hair-1008")]
    public void No_restores_the_part_and_its_colour_before_leaving(Type_Tab_Make_Up tab, int id, string leaveBy, string shown)
    {
        using var game = InCreator();
        game.Tap("Random");
        game.Open(tab);
        // Taken after Open, because Open answers "Yes" to a question on its way and so may itself
        // change the save.
        var before = game.Saved();
        game.Choose(id);
        game.Wait(0.3f);
        game.Paint(6);

        // Press is used and not Open, which would answer "Yes" and keep the part.
        game.Press(leaveBy);
        Assert.Equal((tab, shown), (game.Creator.m_Curr_Tab_Makeup, game.Only<UI_Confirm_Use_Clothes>().m_Icon_Clothes.Picture?.Name));
        game.Answer("No");

        Assert.NotEqual(tab, game.Creator.m_Curr_Tab_Makeup);
        Assert.Equal((before[LookKey], before[ColorsKey]), (game.Saved()[LookKey], game.Saved()[ColorsKey]));
        // The figure's own data must go back as well as the save, or the screen would still show
        // the refused part.
        Assert.Equal(Worn(tab), game.Creator.m_Anim_Character.m_Model_Data_Character![tab]);
    }

    [Fact]
    public void A_random_look_is_worn_at_once_and_the_question_shows_its_item_not_the_last_one_tapped()
    {
        using var game = InCreator();
        game.Open(Tab_Eye);
        game.Choose(1);
        game.Press("Shoe");
        int before = Worn(Tab_Shoe);
        // Random is tapped until the shoe is neither the earlier one nor id 1. Id 1 was the last
        // one tapped, so with it a question that wrongly used the tapped id would name the same
        // picture.
        while (Worn(Tab_Shoe) == before || Worn(Tab_Shoe) == 1)
            game.Tap("Random");
        Assert.All(LookParts.SaveOrder, tab => Assert.Equal(Worn(tab), game.Creator.m_Anim_Character.m_Model_Data_Character![tab]));

        game.Press("Pant");
        Assert.Equal($"shoe-{Worn(Tab_Shoe)}-open", game.Only<UI_Confirm_Use_Clothes>().m_Icon_Clothes.Picture?.Name);
    }

    [Theory]
    [InlineData(Tab_Hat, 10, true)]
    [InlineData(Tab_Hat, 11, false)]
    [InlineData(Tab_Hat, 18, false)]
    [InlineData(Tab_Hair_After, 1009, true)]
    public void A_tab_opens_on_what_is_worn(Type_Tab_Make_Up tab, int id, bool hasColors)
    {
        using var game = InCreator();
        // The part is written straight to the save while the creator is already open, so the tab
        // has to read it when it opens.
        DataSaved_Skin_Character.Set_Part(Type_Character.User, Type_Skin_Player.Skin_1, tab, id);
        game.Open(tab);

        Assert.True(game.CellOf(id)?.m_Is_Selected);
        Assert.Equal(hasColors, game.Creator.m_Layout_Color_Picker.IsActive);
    }

    [Fact]
    public void A_strip_left_over_from_the_last_group_is_gone_at_once_when_the_new_tab_has_no_colours()
    {
        using var game = InCreator();
        DataSaved_Skin_Character.Set_Part(Type_Character.User, Type_Skin_Player.Skin_1, Tab_Shirt, 17);
        game.Open(Tab_Shirt);
        Assert.True(game.Creator.m_Layout_Color_Picker.IsActive);

        game.Tap("Shoe");
        // Counted from the end of the tap, the strip is still active at 0.3 seconds, stands at its
        // hidden position by 0.45 and is inactive by 0.75.
        game.Wait(0.3f);
        Assert.True(game.Creator.m_Layout_Color_Picker.IsActive);
        game.Wait(0.15f);
        Assert.Equal(game.Creator.m_Pos_Hide_Layout_Color_Picker.LocalPosition, game.Creator.m_Layout_Color_Picker.LocalPosition);
        game.Wait(0.3f);
        Assert.False(game.Creator.m_Layout_Color_Picker.IsActive);
        Assert.Equal(
            game.Creator.m_Pos_Hide_Layout_Group_Tab_Make_Up.LocalPosition, game.Creator.m_Layout_Group_Tab_Make_Up.LocalPosition);
    }

    [Fact]
    public void A_gradient_dyes_the_hair_and_the_cross_takes_it_off()
    {
        using var game = InCreator();
        game.Open(Tab_Hair_After);
        game.Choose(1002);
        // Colour 73 shows as an attachment in a slot of its own, where the plain colours of the
        // first test show as a tint.
        game.Paint(73);
        Assert.Equal("hair-1002-gradient-2", game.Model.AttachmentOf("hair-back-gradient"));

        // Remembered to prove that the cross takes off the back hair alone.
        int front = Worn(Tab_Hair);
        game.Press("Clear");
        Assert.Equal((front, LookParts.None, null), (Worn(Tab_Hair), Worn(Tab_Hair_After), game.Model.AttachmentOf("hair-back-gradient")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_gift_is_worn_and_unlocked_only_when_its_video_is_earned(bool isEarned)
    {
        using var game = InCreator(new() { IsOnline = () => false });
        // The game is offline in both runs, so this flag alone decides whether the video counts as
        // earned.
        RootManager.Instance!.isTestAds = isEarned;
        game.Open(Tab_Hat);
        var cell = game.Choose(3);

        Assert.Equal((isEarned, !isEarned), (Worn(Tab_Hat) == 3, cell.m_Icon_Ads.IsActive));
        // The key ends in the item's id, here hat 3, and must be absent when nothing was earned.
        Assert.Equal(isEarned, game.Saved().ContainsKey("Key_Makeup_Unlock7_3"));
    }

    [Fact]
    public void A_group_keeps_its_badge_until_each_new_item_has_been_tried_however_often_it_was_opened()
    {
        using var game = InCreator();
        game.Press("Shoe");
        game.Press("Back");
        game.TapCentredCard();
        // Held from here on, so that the same badge is checked after each try.
        var badge = game.Creator.m_All_Item_Tab_Groups.Single(group => group.Node.Name == "Head").m_Notify_Icon;
        Assert.True(game.Shows("Tab2"), "Closing from a group of one tab must not leave the tab buttons shrunk.");

        game.Open(Tab_Hat);
        Assert.False(game.Choose(15).m_Icon_Notify.IsActive);
        // Hat 15 has lost its own mark, but hat 18 is still untried, so the group keeps its badge.
        Assert.True(badge.IsActive);
        game.Choose(18);
        Assert.False(badge.IsActive);
        Assert.Equal(true, game.Saved()["Key_Makeup_Notify_New_7_18"]);
    }

    [Fact]
    public void The_upload_refuses_an_empty_name_and_sends_once_for_each_opening()
    {
        using var game = InCreator();
        game.Press("Upload");
        var dialog = game.Only<UI_Upload_Character>();
        game.Tap("Send");
        game.Wait(0.2f);
        // The refusal shows as a change in the field's scale, caught 0.2 seconds after the tap.
        // The longer wait in Answer then lets it return to one.
        Assert.NotEqual(Vector3.One, dialog.m_Input_Name.Node.LocalScale);
        game.Answer("Send");
        Assert.Equal((Vector3.One, false), (dialog.m_Input_Name.Node.LocalScale, game.Shows("Status")));

        game.Tap("Hint");
        game.Type("Bé Thỏ");
        game.Press("Send");
        var sent = dialog.Get_Model_Upload_Character();
        Assert.Equal(("Bé Thỏ", $"{Worn(Tab_Hair)}|66"), (sent.Name_Character, sent.Type_Hair));
        Assert.Equal("Upload Fail", dialog.m_Txt_Status_Send.Text);
        // The button stays hidden even though the upload failed; only closing and opening the
        // dialog brings it back.
        Assert.False(game.Shows("Send"));

        game.Press("Close");
        Assert.False(Canvas_Character.Instance!.m_Canvas.IsOverlay);
        game.Press("Upload");
        Assert.Equal((true, false), (game.Shows("Send"), game.Shows("Status")));
    }
}
