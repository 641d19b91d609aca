// A rounded box or a sprite of the atlas; either way a signed distance decides what is covered.
PASSED vec2 point; // box: from its centre. sprite: in the atlas
flat PASSED vec4 shape; // box: half its core (xy). sprite: -1, the atlas's spread. both: how far to grow, pixels a unit
flat PASSED vec4 colour;

#ifdef VERTEX
layout(location = 0) in vec2 position;
layout(location = 1) in vec2 vertexPoint;
layout(location = 2) in vec4 vertexShape;
layout(location = 3) in vec4 vertexColour;
uniform vec3 canvas;

void main()
{
    point = vertexPoint;
    shape = vertexShape;
    colour = vertexColour;
    gl_Position = vec4((position / canvas.xy * 2.0 - 1.0) * vec2(1.0, -1.0), 0.0, 1.0);
}
#else
uniform sampler2D atlas;
out vec4 pixel;

void main()
{
    float outside = shape.x < -0.5
        ? (1.0 - textureLod(atlas, point, 0.0).r * 255.0 / 128.0) * shape.y
        : length(max(abs(point) - shape.xy, 0.0));
    pixel = vec4(colour.rgb, colour.a * clamp((shape.z - outside) * shape.w + 0.5, 0.0, 1.0));
}
#endif
