global using SDL;
global using Silk.NET.OpenGL;
global using SkiaSharp;
global using Tamsora.Desktop.Graphics;
global using Tamsora.Desktop.Hosting;
global using Tamsora.Desktop.Windowing;
