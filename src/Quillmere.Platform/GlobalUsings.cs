global using Quillmere.Platform.Audio;
global using Quillmere.Platform.Content;
global using Quillmere.Platform.Drawing;
global using Quillmere.Platform.Input;
global using Quillmere.Platform.Interface;
global using Quillmere.Platform.Motion;
global using Quillmere.Platform.Physics;
global using Quillmere.Platform.Scenes;
