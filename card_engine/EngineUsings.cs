// Compiled into every project that handles cards, so that all of them spell the engine's types alike.
global using engine;
global using engine.core;
global using engine.extension;
global using engine.zandor;
global using engine.zandor.command;
global using Card = engine.core.Card<engine.zandor.Rank, engine.zandor.Suit>;
global using CardCollection = engine.core.CardCollection<engine.zandor.Rank, engine.zandor.Suit>;
global using State = engine.zandor.State;
