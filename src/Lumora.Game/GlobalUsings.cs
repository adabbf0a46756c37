// The game's namespaces, visible in every project that builds on it.
global using DadidTools;
global using Lumora.Home;
global using Lumora.Hud;
global using Lumora.State;
global using Lumora.World;
global using Lumora.AI;
global using Lumora.Cheats;
global using Lumora.Core;
global using Lumora.Hero;
global using Lumora.Missions;
global using Lumora.Offers;
global using Lumora.Resources;
global using Lumora.Services;
global using Lumora.UI;
global using Zized;
global using Zuzori;
global using Random = Zized.Random;
global using Zized.AnimatorStateMachine;
