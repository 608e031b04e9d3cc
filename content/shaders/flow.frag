// A prop with bands of light flowing across it.
// names: Custom/Flow
// vertex: surface
#include "scene.glsl"
#include "surface.glsl"

uniform sampler2D _FlowTex;
uniform vec4 _FlowColor = vec4(1.0);

void main() {
    float band = 0.5 + 0.5 * sin((position.x + position.y) * 0.025 - time * 9.0);
    pixel = shadeInScene(albedo());
    pixel.rgb += texture(_FlowTex, uv).rgb * _FlowColor.rgb * band * band * 0.6;
}
