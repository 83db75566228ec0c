/*
 * Gives typed access to single fields of an object's saved record. A getter goes through Read,
 * which moves that field's older key into the record before the value is taken; a setter goes
 * through Write, which deletes the older keys, loads the record, changes one member and saves the
 * whole record again. Status has more steps: None means not yet decided, and reading it can settle
 * and save a default. Position, status and parent setters leave related data, such as the children
 * lists, alone.
 */
namespace Quillmere.Game.Core;

// The fields of the record, one at a time.
public static partial class DataSaved_Object
{
    // Two objects whose saving is followed in the log.
    private const Type_Object TracedCooker = Type_Object.Room_Normal_F1_Gas_Cooker;
    /// <summary>
    /// Hat ids are cast to the sub-object type, so the number identifies this hat only together
    /// with the check of the object's type in Trace_Hat.
    /// </summary>
    private const Type_Sub_Object TracedHat = (Type_Sub_Object)Type_Hat.H_14_1_Noel_Normal;

    public static Vector2 Get_Object_Position(Type_House_In_Town house, Model_Key_Object key)
    {
        var position = Read(house, key, Position).m_Position.AsVector2();
        Trace_Hat(nameof(Get_Object_Position), house, key, position);
        return position;
    }

    public static void Set_Object_Position(Type_House_In_Town house, Model_Key_Object key, Vector2 position)
    {
        Trace_Hat(nameof(Set_Object_Position), house, key, position);
        // Positions are flat: (3, 5) is saved as (3, 5, 0), and the getter drops the third
        // component.
        Write(house, key, Position, record => record.m_Position = new Vector3(position, 0));
    }

    /// <summary>
    /// A scale moved from an older key has z = 0, while the setter keeps all three components it is
    /// given.
    /// </summary>
    public static Vector3 Get_Object_Scale(Type_House_In_Town house, Model_Key_Object key) => Read(house, key, Scale).m_Scale;
    public static void Set_Object_Scale(Type_House_In_Town house, Model_Key_Object key, Vector3 scale) =>
        Write(house, key, Scale, record => record.m_Scale = scale);

    public static Vector3 Get_Object_Rotation(Type_House_In_Town house, Model_Key_Object key) => Read(house, key, Rotation).m_Rotation;
    public static void Set_Object_Rotation(Type_House_In_Town house, Model_Key_Object key, Vector3 angles) =>
        Write(house, key, Rotation, record => record.m_Rotation = angles);

    public static bool Get_Is_In_Recycle_Bin(Type_House_In_Town house, Model_Key_Object key) => Read(house, key, InBin).m_Is_In_Recycle_Bin;
    public static void Set_Is_In_Recycle_Bin(Type_House_In_Town house, Model_Key_Object key, bool isInBin) =>
        Write(house, key, InBin, record => record.m_Is_In_Recycle_Bin = isInBin);

    public static int Get_Object_Color(Type_House_In_Town house, Model_Key_Object key) => Read(house, key, ColorId).m_Id_Color;
    public static void Set_Object_Color(Type_House_In_Town house, Model_Key_Object key, int colorId) =>
        Write(house, key, ColorId, record => record.m_Id_Color = colorId);

    public static int Get_Object_Order_In_Layer(Type_House_In_Town house, Model_Key_Object key) => Read(house, key, Order).m_Order_In_Layer;
    public static void Set_Object_Order_In_Layer(Type_House_In_Town house, Model_Key_Object key, int order) =>
        Write(house, key, Order, record => record.m_Order_In_Layer = order);

    /// <summary>
    /// The stored name passes through SortingLayers.OrDefault on each read; the result is not
    /// written back, so the record may hold a different text from the one returned.
    /// </summary>
    public static string Get_Sorting_Layer(Type_House_In_Town house, Model_Key_Object key) =>
        SortingLayers.OrDefault(Read(house, key, Layer).m_Sorting_Layer);
    public static void Set_Sorting_Layer(Type_House_In_Town house, Model_Key_Object key, string layer) =>
        Write(house, key, Layer, record => record.m_Sorting_Layer = layer);

    public static Model_Key_Object? Get_Object_Parent(Type_House_In_Town house, Model_Key_Object key) =>
        Read(house, key, Parent).m_Object_Parent;

    /// <summary>Without a parent nothing happens: a saved parent is never cleared.</summary>
    public static void Set_Object_Parent(Type_House_In_Town house, Model_Key_Object key, Model_Key_Object? parent)
    {
        // Saves the child's side of the link only. The parent's list is changed by
        // Add_Object_To_All_Children and Remove_Object_Out_All_Children.
        if (parent is not null) Write(house, key, Parent, record => record.m_Object_Parent = parent);
    }

    /// <summary>The saved status. An object without one gets its kind's default, which is saved.</summary>
    public static Status_Object Get_Status_Object(Type_House_In_Town house, Model_Key_Object? key)
    {
        // A null key counts as On, and nothing is read or saved for it.
        if (key is null) return Status_Object.On;
        var status = Read(house, key, Status).m_Status_Object;
        Trace_Cooker(nameof(Get_Status_Object), key, status);
        // Without the root service a default cannot be looked up, so None is returned unsaved and
        // a later call can still decide it.
        if (status != Status_Object.None || RootManager.Instance is not { } root) return status;

        Log.Trace($"===> Get_Data_Config_Status_Default : m_Type_Object = {key.m_Type_Object}");
        status = root.Get_Data_Config_Status_Default()?.Get_Status_Default(house, key) ?? Status_Object.On;
        // Saving writes a record even for an object that had none, so merely asking for a status
        // can make Check_Contain_Key find the object and Get_Free_Key pass over its key.
        Set_Status_Object(house, key, status);
        Trace_Cooker(nameof(root.Get_Data_Config_Status_Default), key, status);
        return status;
    }

    public static void Set_Status_Object(Type_House_In_Town house, Model_Key_Object key, Status_Object status)
    {
        Trace_Cooker(nameof(Set_Status_Object), key, status);
        // Write also deletes a status that the int overload left beside the record, so the value
        // given here is the one that counts.
        Write(house, key, Status, record => record.m_Status_Object = status);
    }

    /// <summary>Saves the status beside the record; the next read of the status moves it in.</summary>
    public static void Set_Status_Object(Type_House_In_Town house, Model_Key_Object key, int status)
    {
        // Find_Older prefers the key without a house, so one left here would win over the status
        // saved on the next line. Until a status read moves the new value in, Get_Full_Data_Object
        // still shows the old one, and Delete_Key_Object would discard the new one.
        UtilGame.DeleteKeyData(Status.Stem + key);
        UtilGame.SetDataInt(Status.Stem + Scoped(house, key), status);
    }

    private static void Trace_Cooker(string operation, Model_Key_Object key, Status_Object status)
    {
        if (key.m_Type_Object == TracedCooker) Log.Trace($"===> {operation} : output = {status}");
    }

    private static void Trace_Hat(string operation, Type_House_In_Town house, Model_Key_Object key, Vector2 position)
    {
        if (Utils.Check_Is_Hat_Object(key.m_Type_Object) && key.m_Type_Sub_Object == TracedHat)
            Log.Trace($"====> {operation} : Room_Normal_F2_Hat = {position} | type_House_In_Town = {house}");
    }
}
