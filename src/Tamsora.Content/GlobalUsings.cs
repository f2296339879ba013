global using Tamsora.Content.Icons;
global using Tamsora.Content.Models;
global using Tamsora.Content.Sounds;
