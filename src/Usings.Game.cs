global using Deadstop.Game;
