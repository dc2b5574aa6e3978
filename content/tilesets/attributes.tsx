<?xml version="1.0" encoding="UTF-8"?>
<tileset name="attributes" tilewidth="32" tileheight="32" tilecount="1" columns="0">
  <tile id="0" type="Health">
    <image width="32" height="32" source="attributes/Health.png"/>
  </tile>
</tileset>
