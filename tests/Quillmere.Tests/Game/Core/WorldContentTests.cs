/*
 * Writes a small content folder with a mistake in it and checks how loading, checking and use each
 * respond. Loading succeeds, the check reports the mistake, and only asking for the floor throws.
 */
namespace Quillmere.Tests.Game.Core;

public sealed class WorldContentTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_check_finds_a_thing_set_in_a_slot_that_its_holder_lacks_though_the_first_scene_derives_no_floor()
    {
        // Neither kind declares any slots, so slot 3 in the room below cannot exist.
        File.WriteAllText(Path.Combine(folder.FullName, "study.kinds.yaml"), "Room_Normal_F2: {}\nRoom_Normal_F2_Headphone: {}\n");
        File.WriteAllText(Path.Combine(folder.FullName, "study.room.yaml"), """
            scene: Room_Normal_Floor_2
            backdrop: Room_Normal_F2
            from: -4
            to: 4
            things:
              - Room_Normal_F2:
                  holds:
                    - Room_Normal_F2_Headphone: {slot: 3}
            """);
        var content = GameContent.Load(folder.FullName);

        // Fetching the manager must not throw, since the broken floor is worked out only when it
        // is requested.
        var floors = new Engine(new EngineOptions { Content = content }).Content.Get<Data_Config_Object_Default_Manager>("default-objects");

        Assert.Contains(content.Check(), error => error.Problem.Contains("Room_Normal_F2 has no slot 3"));
        Assert.Throws<ContentException>(() => floors.Get_Data_Default_Config(Type_House.House_Normal_Floor_2));
    }
}
