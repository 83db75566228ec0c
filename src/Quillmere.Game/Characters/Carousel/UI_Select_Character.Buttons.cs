/*
 * Handles the carousel's delete and back buttons. Update_Status_Button runs when the cards are
 * rebuilt or another card is centred, and compares the save with what it last showed. Deleting
 * takes two steps: the button locks the carousel and opens the confirmation, then
 * Btn_Confirm_Delete_On_Click clears the save and rebuilds the cards. Going back runs through an
 * interstitial to Leave, which picks the scene from how the player came.
 */
using static Quillmere.Game.Core.Type_Action_Change_Scene;
using static Quillmere.Game.Core.Type_House;

namespace Quillmere.Game.Characters;

// Deleting a character, and leaving the scene.
public sealed partial class UI_Select_Character
{
    private static readonly Dictionary<Type_House, (Type_Action_Change_Scene Action, Type_Scene Scene)> WaysBack = new()
    {
        [House_Normal_Floor_1] = (Home_To_Room_Normal, Type_Scene.Room_Normal_Floor_1),
        [House_Normal_Floor_2] = (Home_To_Room_Normal, Type_Scene.Room_Normal_Floor_2),
        [House_Haunted_Floor_1_Gate] = (Home_To_Room_Haunted_Gate_F1, Type_Scene.Room_Haunted_Gate_F1),
        [House_Haunted_Floor_1] = (Home_To_Room_Haunted_F1, Type_Scene.Room_Haunted_F1),
        [House_Haunted_Floor_1_Backyard] = (Home_To_Room_Haunted_Backyard_F1, Type_Scene.Room_Haunted_Backyard_F1),
        [House_Haunted_Floor_1_Basement] = (Home_To_Room_Haunted_Basement_F1, Type_Scene.Room_Haunted_Basement_F1),
        [House_Haunted_Floor_2] = (Home_To_Room_Haunted_F2, Type_Scene.Room_Haunted_F2),
        [House_Mall_Floor_1] = (Home_To_Room_Mall_Floor_1, Type_Scene.Room_Mall_Floor_1),
        [House_Noel_Floor_1] = (Home_To_Room_Noel_Floor_1, Type_Scene.Room_Noel_Floor_1),
    };

    public Node m_Obj_Btn_Delete = null!;

    private bool isDeleteOffered;
    private Tween? deleteMotion;

    private static bool Is_From_House => DataSaved.Get_Type_Action_Change_Scene() == House_To_Character;

    /// <summary>Offers the delete button exactly while the centred slot holds a character.</summary>
    public void Update_Status_Button()
    {
        // Stops unless the offer changes, so sliding between two filled slots does not replay the
        // motion.
        if (isDeleteOffered == !Is_Centred_Slot_Empty)
            return;
        isDeleteOffered = !isDeleteOffered;
        deleteMotion.Do_Kill();
        // It has to be active for both motions: a shrinking button is switched off only when the
        // tween ends.
        m_Obj_Btn_Delete.SetActive(true);
        m_Obj_Btn_Delete.LocalScale = isDeleteOffered ? Vector3.Zero : Vector3.One;
        deleteMotion = m_Obj_Btn_Delete.ScaleTo(isDeleteOffered ? 1 : 0, m_Time_Anim).Eased(Ease.InOutCirc)
            .Then(() => m_Obj_Btn_Delete.SetActive(isDeleteOffered));
    }

    public void _Btn_Delete_On_Click()
    {
        // During a slide the answer would fall on whichever card is centred by then.
        if (m_Is_Lock_Click || Is_Centred_Slot_Empty)
            return;
        Play_Click();
        // Holds off taps and swipes until the callback handed to the confirmation releases them.
        m_Is_Lock_Click = true;
        Canvas_Character.Instance?.m_UI_Confirm_Delete.Open_UI(() => m_Is_Lock_Click = false);
    }

    public void Btn_Confirm_Delete_On_Click()
    {
        Play_Click();
        // The slot's index is taken as the skin's value too, so slot 2 stands for the skin with
        // value 2.
        var skin = (Type_Skin_Player)m_Curr_Item_Selected;
        // Saved before Fill_Data_Scroll, which reads the slots again to make an empty card and
        // withdraw the delete button.
        DataSaved_Skin_Character.Set_Skin_Player_In_Slot(m_Curr_Item_Selected, Type_Skin_Player.None);

        // The lists go first: reading one brings it out of the older keys, which Remove_Key deletes for every house.
        foreach (var house in Utils.TownHouses)
            DataSaved_Skin_Character.Remove_Skin_Character_Out_House(house, Type_Character.User, skin);
        foreach (var house in Utils.TownHouses)
            DataSaved_Skin_Character.Remove_Key(house, Type_Character.User, skin);
        Fill_Data_Scroll();
    }

    /// <summary>Returns to the town, or to the floor that the player came from.</summary>
    public void _Btn_Back_OnClick()
    {
        if (Engine.Stage.PendingLoad is not null)
            return;
        Play_Click();
        Ads_Controller.Show_Intertital(isInGame: false, isWin: true, Leave);
        HandleAnalytics.Instance?.LogClickBackButtonDressRoom();
    }

    private static void Play_Click() => SoundManager.Instance?.PlaySound("Button_Click");

    private static void Leave()
    {
        // Has to be asked before the action is saved below, because Is_From_House reads that same
        // value. For a player who came from elsewhere the lookup is skipped, and the else branch
        // fills way.
        if (Is_From_House && WaysBack.TryGetValue(DataSaved.Get_Curr_Type_House(), out var way))
            Global_Canvas.Instance?.m_UI_Loading.Open_For_Scene_Change();
        else
            way = (Character_To_Home, Type_Scene.Home);
        DataSaved.Set_Type_Action_Change_Scene(way.Action);
        Utils.Load_Scene(way.Scene);
    }
}
