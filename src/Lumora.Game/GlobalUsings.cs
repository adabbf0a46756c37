// The game's namespaces, visible in every project that builds on it.
global using Lumora.Home;
global using Lumora.Hud;
global using Lumora.State;
global using Lumora.World;
