-- The Brasslance ball run: roll the brass ball past the herald, up the lift, under the hammer and round the
-- clockwork monsters to the knight's gate, picking up gems on the way.
Game = require("brass.run")

function Awake()
  Game.awake()
end

function Update()
  Game.update(game.delta())
end

function Begin()
  Game.begin()
end

MessageQueue = {
  Post = function(message, data, trigger)
    Game.post(message, data, trigger)
  end,
}

Game.uiMgr = {
  NpcTalk = function(self, npc)
    Game.talk(npc)
  end,
  HideUI = function(self, name)
    Game.quiet()
  end,
}
