/*
 * Takes a character through sitting, lying, holding things, changing floors and showing emotions,
 * and checks that posture, container and held things agree. Seat, Put and Give move things about,
 * and Feel picks an emotion from the bar. AssertStays and AssertHeldInHand carry the common
 * checks; the former restarts the game, so objects fetched before it must be looked up again.
 * Child and The are used afresh for that reason.
 */
using static Quillmere.Game.Core.Type_Anim_Character;
using static Quillmere.Game.Core.Type_Object;

namespace Quillmere.Tests.Game.Characters;

public sealed class PostureTests : CharacterTest
{
    [Fact]
    public void A_character_sits_goes_upstairs_with_full_hands_and_sleeps()
    {
        BringOut();
        Give(Conjure(Room_Normal_F1_Book_1), Child.m_Pos_Hand_Left);
        Give(Conjure(Room_Normal_F1_Decor_Mail), Child.m_Pos_Hand_Right);
        Seat(Child, The(Room_Normal_F1_LV3_Sofa));
        AssertStays(Sit, Room_Normal_F1_LV3_Sofa);

        // Aims one unit below the middle of the door's zone, which is close enough for the
        // character to go through.
        Put(Child.m_Base_Object, The(Room_Normal_F1_Door_To_Floor_2).Node.Find("Zone")!.Get<Collider>()!.Bounds.Center - Vector2.UnitY);
        Game.Wait(2);
        Assert.Equal(Type_Scene.Room_Normal_Floor_2, Data_Manager.Instance!.m_Type_Scene);
        // The character must still be within reach of the pointer after the change of floor.
        Assert.NotNull(Game.GrabPoint(Child.m_Base_Object));
        AssertStays(Idle, Room_Normal_F2);

        Seat(Child, The(Room_Normal_F2_Bed));
        AssertStays(Lie, Room_Normal_F2_Bed);
        Assert.Equal("EY15 MO4", Face(Child));

        Game.Enter(Type_Scene.Room_Normal_Floor_1);
        // The character moved upstairs, so a copy of it must not remain on the floor it left.
        Assert.DoesNotContain(Game.Objects, item => item.m_Model_Key_Object == Own);
    }

    [Fact]
    public void A_character_put_down_well_in_front_of_a_door_stays_on_its_floor()
    {
        Game.Enter(Type_Scene.Room_Normal_Floor_2);
        // 2.2 units below the door's foot is outside its reach, so the scene must not change.
        var place = FootOf(The(Room_Normal_F2_Door)) - new Vector2(0, 2.2f);
        Game.LookAt(place.X);
        OpenTray();
        Put(Child.m_Base_Object, place);
        Assert.Equal(Type_Scene.Room_Normal_Floor_2, Data_Manager.Instance!.m_Type_Scene);
    }

    [Fact]
    public void Each_hand_is_taken_from_alone_and_what_no_hand_takes_falls()
    {
        BringOut();
        var (book, letter) = (Conjure(Room_Normal_F1_Book_1), Conjure(Room_Normal_F1_Decor_Mail, at: Hall + new Vector2(2, -0.9f)));
        Give(book, Child.m_Pos_Hand_Left);
        // The left hand already has the book. The letter does not move over to the free right hand
        // but falls into the room.
        Give(letter, Child.m_Pos_Hand_Left);
        Assert.Equal([book], Child.HeldObjects);
        Assert.Equal(Room_Normal_F1, ContainerOf(letter));

        Give(letter, Child.m_Pos_Hand_Right);
        // A mere tap on a held thing leaves it in the hand; it has to be carried away to leave.
        Game.Tap(book);
        Assert.Equal([book, letter], Child.HeldObjects);

        Put(letter, Hall + new Vector2(2, -0.9f));
        AssertSurvivesRestart();
        Assert.Equal(Room_Normal_F1_Book_1, Child.Held_In(Type_Hand.Left)!.Get_Curr_Type_Object());
        Assert.Null(Child.Held_In(Type_Hand.Right));
    }

    [Fact]
    public void What_a_character_holds_goes_into_the_tray_and_comes_out_with_it()
    {
        BringOut();
        Give(Conjure(Room_Normal_F1_Book_1), Child.m_Pos_Hand_Left);
        OpenTray();
        // This point lies low on the screen, where the open tray is, so the character goes into
        // the tray and not onto the floor.
        Put(Child.m_Base_Object, new(Hall.X, -9.5f));
        Restart();
        Game.LookAt(Hall.X);
        OpenTray();
        Press("Tab_5");
        AssertHeldInHand(1);
        Put(Child.m_Base_Object, Hall);
        AssertHeldInHand(1);
    }

    [Fact]
    public void Every_emotion_shows_its_own_face_and_leaves_nothing_behind()
    {
        var child = BringOut();
        // The character's own face is in the set from the start, so an emotion that changes
        // nothing fails as a duplicate.
        var faces = new HashSet<string> { Face(child) };
        // Counted before the first emotion and compared after the last, to catch effects that are
        // left in the scene.
        int nodes = Game.Engine.Stage.FindAll<Renderer>().Count();
        Press("Emotions");
        for (int emotion = 0; emotion < 16; emotion++)
        {
            Feel(emotion % 8, child);
            Assert.True(faces.Add(Face(child)));
            Game.Wait(2);
            // The bar shows eight emotions at a time. After index 7 it is dragged to its second
            // page, where emotion 8 is again icon 0.
            if (emotion != 7)
                continue;
            Game.Drag(IconPoint(4), IconPoint(2), 0.3f);
            Game.Wait(1);
        }

        Press("Emotions", 3);
        Assert.Equal(nodes, Game.Engine.Stage.FindAll<Renderer>().Count());
        Assert.Equal(Idle, child.m_Curr_Type_Anim_Character);
    }

    [Fact]
    public void An_emotion_lasts_until_the_character_is_lifted_from_lying()
    {
        var child = BringOut();
        string own = Face(child);
        Press("Emotions");
        Feel(1, child);
        string loving = Face(child);
        // Lying down sets a face of its own for a character without an emotion, so the loving face
        // must win over it.
        Seat(child, Conjure(Room_Normal_F2_Bed, at: Hall + new Vector2(5, -0.9f)));
        Assert.Equal((Lie, loving), (child.m_Curr_Type_Anim_Character, Face(child)));
        // Being lifted from the bed ends the emotion, and the character's own face returns.
        Put(child.m_Base_Object, Hall);
        Assert.Equal((Idle, own), (child.m_Curr_Type_Anim_Character, Face(child)));
    }

    /// <summary>
    /// Checks posture, container and held things before a restart and all but the container again
    /// after it. It expects two held things, so the caller must have filled both hands.
    /// </summary>
    private void AssertStays(Type_Anim_Character posture, Type_Object container)
    {
        Assert.Equal((posture, container), (Child.m_Curr_Type_Anim_Character, ContainerOf(Child.m_Base_Object)));
        AssertHeldInHand(2);
        AssertSurvivesRestart();
        Assert.Equal(posture, Child.m_Curr_Type_Anim_Character);
        AssertHeldInHand(2);
    }

    /// <summary>Each thing is drawn at its hand, at its own size and in front of the figure.</summary>
    private void AssertHeldInHand(int count)
    {
        // The list is in drawing order, so a higher index means that something is drawn later and
        // lies in front.
        var drawn = new DrawSorter(Game.Engine).InOrder().ToList();
        Assert.Equal(count, Child.HeldObjects.Count());
        Assert.All(Child.HeldObjects, held =>
        {
            // The held thing hangs under its hand's node, so the parent's position is where its
            // picture should be.
            AssertNear(held.Root.Parent!.Position.XY(), held.Get_Pos_Sprite().XY());
            Assert.Equal(1, held.m_Sprite!.Node.Scale.Y, 0.01f);
            Assert.True(drawn.IndexOf(held.m_Sprite) > drawn.IndexOf(Child.m_Skeleton));
        });
    }
}
