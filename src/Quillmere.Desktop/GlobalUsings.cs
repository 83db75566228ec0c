global using Quillmere.Platform;
global using Quillmere.Platform.Drawing;
global using SDL;
global using static SDL.SDL3;
