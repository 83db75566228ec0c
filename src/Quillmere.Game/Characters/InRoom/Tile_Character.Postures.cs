using static Quillmere.Game.Core.Type_Anim_Character;

namespace Quillmere.Game.Characters;

// Postures and faces. Only standing, sitting and lying are saved; an emotion changes the face and nothing else.
public sealed partial class Tile_Character
{
    private const float FadedInSeconds = Figure.FadeSeconds + 0.01f;

    private Type_Anim_Character m_Prev_Type_Anim_Character;
    private bool m_Is_Anim_Sit_Eatting;
    private Tween? m_Tween_Delay_Fade_Anim;

    public Type_Anim_Character m_Curr_Type_Anim_Character { get; private set; } = Idle;

    /// <summary>The emotion on its face, which lasts until it is lifted from lying.</summary>
    public Type_Anim_Character? Emotion { get; private set; }

    public bool m_Is_Has_Anim_Emotion => Emotion is not null;

    public Type_Anim_Character Get_Curr_Anim() => m_Curr_Type_Anim_Character;

    public void Play_Anim_Character(Type_Anim_Character wanted)
    {
        if (wanted is >= Happy and <= Biglaugh)
        {
            Emotion = wanted;
            Rig.Play_Anim_Emotion(wanted);
            return;
        }

        // The meal ends on an event of its animation, so a posture that cuts that animation short, as landing from a fall does,
        // swallows the food at once. Food still on its way plays the animation again when it arrives.
        if (wanted != Eat && m_Curr_Type_Anim_Character == Eat && m_Is_Eating_Food && moveToMouth is not { IsRunning: true })
            Set_Is_Eated(null);

        if (wanted != Eat || !m_Is_Anim_Sit_Eatting)
            m_Prev_Type_Anim_Character = m_Curr_Type_Anim_Character;
        m_Curr_Type_Anim_Character = wanted;
        m_Is_Anim_Sit_Eatting = wanted == Eat && m_Prev_Type_Anim_Character is Sit or Idle_To_Sit;
        switch (wanted)
        {
            case Idle: Stand(); break;
            case Hold: Dangle(); break;
            case Put_Down: Land(); break;
            case Idle_To_Sit: Pass_Into(Sit); break;
            case Sit: Rest(Sit); break;
            case Idle_To_Lie: Pass_Into(Lie); break;
            case Lie: Rest(Lie); break;
            case Slide: Whizz(); break;
            case Slide_To_Idle: Pass_Into(Idle); break;
            case Eat: Chew(m_Is_Anim_Sit_Eatting); break;
        }
    }

    /// <summary>Gives it back its own eyes and mouth, or those of its emotion.</summary>
    public void Reset_Anim_To_Default()
    {
        if (Emotion is { } emotion)
        {
            Rig.Play_Anim_Emotion(emotion);
            return;
        }

        Rig.Reset_Eye();
        Rig.Reset_Mouth();
        Rig.Force_Update_Skin(false);
    }

    private void Stand()
    {
        Rest(Idle);
        Update_Pos_Z();
    }

    private void Rest(Type_Anim_Character posture)
    {
        Animate(posture, loop: true);
        Save_Posture(posture);
        if (posture == Lie)
        {
            Rig.Reset_Cheek();
            Close_Eyes();
        }
        else if (Emotion is null)
        {
            Rig.Reset_Mouth();
            Rig.Force_Update_Skin(false);
        }
    }

    private void Dangle()
    {
        Animate(Hold, loop: true);
        Save_Posture(Idle);
        if (m_Prev_Type_Anim_Character is Idle_To_Lie or Lie)
            Emotion = null;
        Reset_Anim_To_Default();
        if (Emotion is not null)
            return;
        Rig.Reset_Cheek();
        Rig.Change_Mouth(Type_Mouth.MO4);
    }

    /// <summary>The animation's own event ends it.</summary>
    private void Land()
    {
        Animate(Put_Down);
        Set_Type_Direction_Anim(Type_Direction.Right);
    }

    private void Whizz()
    {
        Animate(Slide, loop: true);
        Pull_Face(Type_Mouth.MO8, Type_Eye.EY19);
    }

    /// <summary>Plays the present transition, and then the posture that it leads to.</summary>
    private void Pass_Into(Type_Anim_Character posture)
    {
        if (posture == Sit)
            Set_Active_Drag_Lie(false);
        else if (posture == Lie)
            Rig.Reset_Cheek();
        Animate(m_Curr_Type_Anim_Character, completed: () =>
        {
            Play_Anim_Character(posture);
            if (Emotion is not null)
                return;
            m_Tween_Delay_Fade_Anim?.Kill();
            m_Tween_Delay_Fade_Anim = Tween.After(FadedInSeconds, () => Rig.Force_Update_Skin(false), this);
        });
    }

    private void Chew(bool isSeated) => Animate(isSeated ? Eat_Sit : Eat, completed: () =>
    {
        Play_Anim_Character(isSeated ? Sit : Idle);
        Reset_Anim_To_Default();
    });

    /// <summary>An animation that has been replaced, as by being picked up, raises no event and never completes.</summary>
    private void Animate(Type_Anim_Character animation, bool loop = false, Action? completed = null) =>
        m_Skeleton.Play(Utils.Get_Name_Anim_Character(animation), loop, completed);

    private void Save_Posture(Type_Anim_Character posture)
    {
        DataSaved_Object.Set_Object_Type_Anim_Character(House, m_Model_Key_Object, posture);
        Set_Active_Drag_Lie(posture == Lie);
    }

    private void Close_Eyes() => Pull_Face(Type_Mouth.MO4, Type_Eye.EY15);

    private void Pull_Face(Type_Mouth mouth, Type_Eye eyes)
    {
        if (Emotion is not null)
            return;
        Rig.Change_Mouth(mouth);
        Rig.Change_Eye(eyes);
    }

    private void On_Animation_Event(string name)
    {
        if (name == "turnon_mouth")
            Play_Anim_Character(Idle);
        else if (m_Curr_Type_Anim_Character == Eat)
            On_Meal_Event(name);
        else if (name == "turnon_MO4" && m_Curr_Type_Anim_Character == Idle_To_Lie)
            Close_Eyes();
    }
}
