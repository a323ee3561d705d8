global using Script.QeltServices;
global using Script.QeltServices.Tracking;
global using Script.Shop;
global using ResultKeys = Script.QeltServices.Tracking.ResultKeys;
