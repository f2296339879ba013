global using Tamsora.Content.Icons;
