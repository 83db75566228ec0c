namespace Quillmere.Game.Characters;

// The pieces of those parts of a look that fill more than one slot of the skeleton.

public enum Part_Of_Eye
{
    Eye_Ball_Left = 0, Eye_Ball_Right, Iris_Left, Iris_Right, Pupil_Left, Pupil_Right,
}

public enum Part_Of_Shirt
{
    Body = 0, Hand_Right, Hand_Left_Upper,
}

public enum Part_Of_Pant
{
    Body = 0, B, F,
}

public enum Part_Of_Jacket
{
    Body = 0, Hand_B, Hand_F1, Special,
}

public enum Part_Of_Dress
{
    Jumpsuit = 0, Jumpsuit_FC8_Head, Jumpsuit_Hand_B, Jumpsuit_Hand_F1, Jumpsuit_F, Jumpsuit_Special_Body, Jumpsuit_B,
    Jumpsuit_HLW_Ghost_Body, Jumpsuit_HLW_Pant_B, Jumpsuit_HLW_Pant_F, Jumpsuit_HLW_Body, Jumpsuit_HLW_Hand_F, Jumpsuit_HLW_Hand_B,
}

public enum Part_Of_Cheek
{
    Cheek = 0, Nose,
}

public enum Part_Of_Hat
{
    Normal = 0, Back,
}

public enum Part_Of_Hair
{
    Normal = 0, HLW_Front, HLW_Back,
}
