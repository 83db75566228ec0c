global using Quillmere.Game.Core;
global using Quillmere.Platform;
global using Quillmere.Platform.Content;
global using Quillmere.Platform.Drawing;
global using Quillmere.Platform.Interface;
global using Quillmere.Platform.Physics;
global using Quillmere.Platform.Scenes;
global using Quillmere.Platform.Storage;
