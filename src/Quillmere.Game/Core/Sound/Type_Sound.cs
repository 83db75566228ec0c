namespace Quillmere.Game.Core;

/// <summary>The clips of <see cref="SoundController"/>. The game plays only <see cref="Click"/> and <see cref="Music"/>.</summary>
public enum Type_Sound
{
    Music = 0, Play, Click, Back, Win, Lose, End_Game, Collect_Coin,
    Boss_Attack = 8, Boss_Die, Boss_Appear, Count_Down, Buy_Turret, Upgrade_Turret, Character_Run, Boss_Receive_Damage,
    Pop_Up = 16, Male_Die, Female_Die, Vampire_Use_Skill_A, Turret_1, Turret_2, Turret_3,
    Alert = 23, Meteor_Fall, Meteor_Explosion,
}
