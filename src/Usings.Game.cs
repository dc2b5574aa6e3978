global using Deadstop.Game;
global using Deadstop.Game.Level;
