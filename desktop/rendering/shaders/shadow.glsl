#ifdef VERTEX
layout(location = 0) in vec3 position;
uniform mat4 toClip;

void main() { gl_Position = toClip * vec4(position, 1.0); }
#else
out vec4 pixel;

void main() { pixel = vec4(1.0); }
#endif
