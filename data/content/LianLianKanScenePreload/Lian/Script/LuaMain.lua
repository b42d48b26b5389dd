-- Tile-link: clear the board in pairs before the clock runs out.
Game = require("link.game")

function Awake()
  if PellivaneManager.checkFastTestMode() then
    PellivaneManager.PrintDebugMessage("fast test mode: the server's test answers are in use")
  end
  Game.awake()
end

function Update()
  Game.update(game.delta())
end

function Begin()
  Game.begin()
end

function OnCell(x, y)
  Game.pick(x, y)
end

function OnTool(id)
  Game.use(id)
end

-- The scene's triggers post here; tile-link has none, but the contract asks for both.
MessageQueue = { Post = function(message, data, trigger) end }
Game.uiMgr = { NpcTalk = function(self, npc) end, HideUI = function(self, name) end }
