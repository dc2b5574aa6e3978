global using Deadstop.Game;
global using Deadstop.Game.Level;
global using Deadstop.Game.Board;
