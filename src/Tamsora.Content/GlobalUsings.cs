global using Tamsora.Content.Icons;
global using Tamsora.Content.Managers;
global using Tamsora.Content.Models;
global using Tamsora.Content.Sounds;
global using Tamsora.Content.Text;
global using Tamsora.Content;
global using Tamsora.Content.Balance;
global using Tamsora.Content.Checks;
