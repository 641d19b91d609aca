// One triangle at the far plane, over the picture from just below the horizon up.
PASSED float height;

#ifdef VERTEX
uniform float horizon;

void main()
{
    vec2 corner = vec2(gl_VertexID == 2 ? 3.0 : -1.0, gl_VertexID == 1 ? 4.0 : max(horizon - 0.1, -1.0));
    height = (corner.y - horizon) / (1.0 - horizon);
    gl_Position = vec4(corner, 0.99999, 1.0);
}
#else
uniform vec4 haze, zenith;
out vec4 pixel;

void main()
{
    float low = 1.0 - clamp(height, 0.0, 1.0);
    pixel = mix(zenith, haze, low * (0.4 + 0.6 * low));
}
#endif
