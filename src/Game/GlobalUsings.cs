// The game's subsystems all call each other; the tests and tools share this list.
global using Lanternfall.Engine;
global using Lanternfall.Game.Battle;
global using Lanternfall.Game.Foundation;
global using Lanternfall.Game.Heroes;
global using Lanternfall.Game.Online;
global using Lanternfall.Game.Progression;
global using Lanternfall.Game.Shop;
global using Lanternfall.Game.Skills;
global using Lanternfall.Game.Tables;
