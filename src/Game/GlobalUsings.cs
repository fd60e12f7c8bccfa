// The game's subsystems all call each other; the tests and tools share this list.
global using Lanternfall.Engine;
global using Lanternfall.Game.Foundation;
global using Lanternfall.Game.Tables;
