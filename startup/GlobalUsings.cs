global using Game;
global using Game.GameEvents;
global using Game.Helper;
global using Script.Data;
global using Script.other;
global using Script.QeltServices;
global using Script.QeltServices.Tracking;
global using Script.Shop;
global using ResultKeys = Script.QeltServices.Tracking.ResultKeys;
