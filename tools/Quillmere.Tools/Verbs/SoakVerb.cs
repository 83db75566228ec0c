using System.CommandLine;
using Quillmere.Tools.Driving;
using Quillmere.Tools.Soak;

namespace Quillmere.Tools.Verbs;

internal static class SoakVerb
{
    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed." };
        var seeds = new Option<int>("--seeds") { Description = "How many seeds to play, side by side.", DefaultValueFactory = _ => 1 };
        var gestures = new Option<int>("--gestures") { Description = "How many gestures for each seed.", DefaultValueFactory = _ => 2000 };
        var scenes = new Option<Type_Scene[]>("--scene") { Description = "A room to start in; any when none is named." };
        var contentOption = new ContentOption();
        var command = new Command("soak", "Plays at random, and fails on a fault or a broken save.") { seed, seeds, gestures, scenes, contentOption };
        command.SetAction(given =>
        {
            var content = contentOption.Load(given);
            var rooms = given.GetValue(scenes) is [_, ..] named ? named
                : Array.FindAll(Enum.GetValues<Type_Scene>(), scene => Utils.Check_Scene_Has_Data(scene) && content.HasTemplate($"{scene}"));
            int failures = Enumerable.Range(given.GetValue(seed), given.GetValue(seeds)).AsParallel()
                .Count(each => !Survives(content, each, given.GetValue(gestures), rooms));
            Console.WriteLine($"{given.GetValue(seeds) - failures} of {given.GetValue(seeds)} seeds survived {given.GetValue(gestures)} gestures.");
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool Survives(ContentSet content, int seed, int gestures, Type_Scene[] rooms)
    {
        var game = new GameDriver(new() { Content = content, Seed = seed });
        var toddler = new Toddler(game, seed, rooms);
        try
        {
            toddler.Play(gestures);
            game.Quit();
            return true;
        }
        catch (Exception failure) when (failure is InvalidOperationException or TimeoutException)
        {
            string replay = Path.Combine(Directory.CreateTempSubdirectory("soak").FullName, $"seed-{seed}.txt");
            File.WriteAllLines(replay, toddler.Commands);
            Console.Error.WriteLine($"Seed {seed} in {game.Engine.Stage.SceneName}: {failure.Message}\n  drive --seed {seed} --save-dir NEW < {replay}");
            return false;
        }
    }
}
